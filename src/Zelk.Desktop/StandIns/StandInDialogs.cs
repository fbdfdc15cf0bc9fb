namespace Zelk.Desktop;

/// <summary>The small dialogs that appear over the app wherever a phone's service would show a screen of its own.</summary>
public sealed class StandInDialogs(Scene scene) : ISignInPrompt
{
    public static readonly TextStyle TextStyle = Theme.Body.In(Theme.Ink);

    public void Ask(string network, Action onAccepted, Action onCancelled) => Show(
        Kit.Paragraph("stand-in-sign-in-text", TextStyle).Set(text => text.SetParameters(network)),
        (Kit.SecondaryButton("stand-in-cancel"), onCancelled),
        (Kit.PrimaryButton("stand-in-sign-in"), onAccepted));

    /// <summary>Shows a dialog that any of its buttons closes. Destroy the node to close it from outside.</summary>
    public Node Show(Node body, params (Button Button, Action OnPress)[] choices)
    {
        var dialog = scene.Root.Add(new Fill(Theme.Night).Named("stand-in").Blocking().OnLayer(Layer.Platform).With(
            Kit.Box(
                Theme.Paper,
                Kit.Label("stand-in-label", Theme.Strong.In(Theme.BrassDark)),
                Kit.Divider(),
                body,
                Kit.Gap(Space.Tiny),
                Kit.ButtonRow([.. choices.Select(choice => choice.Button)])).Wide(1100)));
        foreach (var (button, onPress) in choices)
            button.Clicked += dialog.Destroy + onPress;
        return dialog;
    }
}

namespace Zelk.Client.Ui;

/// <summary>Wraps a text and types it out, once, when it first becomes active.</summary>
/// <param name="speed">Seconds per character.</param>
public sealed class UiTextTyping(Text text, float speed) : Composite
{
    private Sequence? _typing;

    protected override Node Layout() => text;

    protected override void OnEnable() => _typing ??= Run(async () =>
    {
        var description = text.Value;
        text.Value = "";
        foreach (var unit in description)
        {
            text.Value += unit;
            await Wait(speed);
        }
    });

    protected override void OnDisable() => _typing?.Stop();
}

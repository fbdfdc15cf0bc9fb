/*
 * Shows one status text and passes its id on when clicked, first to the subscribers of OnClick and
 * then to the controller, which reports it.
 */
namespace Zelk.Client.Table;

/// <summary>One phrase to say to the opponent.</summary>
public sealed class StatusButton(StatusButtonController controller) : Composite
{
    private readonly Button _button = new Button().Named("status");
    private readonly Text _statusText = Kit.Value(Theme.Caption.Bold.In(Theme.Ink).Wrapping with { LineHeight = 1.1f });

    private string? _id;

    public event Action<string?>? OnClick;

    /// <summary>
    /// Call it once for each button: every call adds the click listener again, and one click would
    /// then be handled twice.
    /// </summary>
    public void Initialize(EmojiPanel.DataContainer row)
    {
        (_id, _statusText.Value) = (row._id, row.text);
        _button.Clicked += ButtonListener;
    }

    public void ButtonListener()
    {
        OnClick?.Invoke(_id);
        controller.ButtonListener(_id);
    }

    protected override Node Layout() => _button.With(new Image(Theme.Paper), _statusText.Filling(Space.Small, Space.Tiny));
}

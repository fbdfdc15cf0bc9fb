namespace Zelk.Client.Table;

/// <summary>A small card that shows a count.</summary>
public sealed class CountDownCard : Composite
{
    private readonly Text _countText = Kit.Value(Theme.Heading.In(Theme.Ink));

    public void Init(int count) => _countText.Value = $"{count}";

    protected override Node Layout() => new Image(Theme.Paper).Sized(104, 136).With(_countText);
}

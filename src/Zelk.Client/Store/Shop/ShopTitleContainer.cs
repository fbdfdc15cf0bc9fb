/*
 * Draws the bar above a block, and takes its title and colour from the block through Initialize.
 * The plates are shared by all bars, while the tint belongs to each bar's own image, so colouring
 * one leaves the others alone.
 */
namespace Zelk.Client.Store;

/// <summary>The coloured bar with a block's title.</summary>
public sealed class ShopTitleContainer : Node
{
    // Shades of white, so that the tint alone gives the bar its colour.
    private static readonly Plate Bar =
        new(SKColors.White, SKColors.DarkGray) { Radius = Plate.Round, Shadow = (8, 6, Theme.Shade) };

    private static readonly Plate Rim =
        new(SKColors.Transparent) { Radius = Plate.Round, Border = (5, Theme.BrassLight, Theme.BrassDark) };

    private readonly Image _bgImage = new(Bar) { Tint = Theme.Emerald, Name = "bar" };
    private readonly Text _titleText = Kit.Value(Theme.Heading);

    public ShopTitleContainer() => this.Sized(ShopBlockItem.Width, 120).With(
        _bgImage,
        new Image(Rim),
        Kit.Picture("common/sparkle", 56).Docked(Anchor.Left, x: Space.Medium),
        Kit.Picture("common/sparkle", 56).Docked(Anchor.Right, x: -Space.Medium),
        _titleText.Filling(120, Space.Tiny));

    public void Initialize(ShopBlockItem.DataContainer block)
    {
        _titleText.Value = block.title;
        // A missing or unreadable colour keeps the present tint, which starts as emerald; "#F00"
        // gives opaque red.
        _bgImage.Tint = HtmlColor.Parse(block.color) ?? _bgImage.Tint;
    }
}

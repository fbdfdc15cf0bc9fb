/*
 * Lays a label, and an icon if one is given, over a plate, both raised by half the height of the
 * plate's lip so that they sit centred on its face.
 */
namespace Zelk.Client.Ui;

/// <summary>A button with a localized label, named after the label's key.</summary>
public sealed class LabelButton : Button
{
    public const float Height = 150;

    private const float IconSide = 64;

    public LabelButton(Plate plate, SKColor ink, string key, string? icon)
    {
        Name = key;
        Plate = new Image(plate);
        Label = new LocalizedText(Theme.Strong.In(ink).Wrapping with { Size = 56, LineHeight = 1.05f }, key);
        // Keeps the label clear of the icon: it starts at 40 + 64 + 12 = 116 with one, at 24
        // without.
        var left = icon is null ? Space.Small : Space.Medium + IconSide + Space.Tiny;
        this.Sized(480, Height).With(
            Plate,
            icon is null ? null : Kit.Icon(icon, IconSide, ink).Docked(Anchor.Left, Space.Medium, plate.Lip.Height / 2),
            Label.Filling(left, 6, Space.Small, plate.Lip.Height + 6));
    }

    public Image Plate { get; }

    public LocalizedText Label { get; }
}

using System.Globalization;

namespace Zelk.Client.Store;

/// <summary>Reads the colours that the server writes as "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a name.</summary>
public static class HtmlColor
{
    /// <summary>Null for a text that is no colour.</summary>
    public static SKColor? Parse(string? text) => text switch
    {
        null => null,
        ['#', .. { Length: 3 or 4 } digits] => FromHex(string.Concat(digits.Select(digit => $"{digit}{digit}"))),
        ['#', .. { Length: 6 or 8 } digits] => FromHex(digits),
        _ => System.Drawing.Color.FromName(text) is { IsKnownColor: true } named ? new SKColor((uint)named.ToArgb()) : null,
    };

    private static SKColor? FromHex(string digits) =>
        uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? new SKColor(uint.RotateRight(rgba, 8))
            : null;
}

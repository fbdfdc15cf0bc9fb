/*
 * Turns the JSON font rows into id and font pairs, going through a private record that mirrors the
 * stored shape.
 */
using System.Text.Json;

namespace Zelk.Client.Framework;

public sealed record FontObjectData(int _id, FontFace _font);

/// <summary>The app's fonts by id.</summary>
public sealed record FontTableAsset(IReadOnlyList<FontObjectData> _fontObjectDatas)
{
    /// <summary>
    /// The Web options ignore case, so id fills Id.
    /// </summary>
    public static FontTableAsset Load(string json) => new(
    [
        .. from row in JsonSerializer.Deserialize<StoredFont[]>(json, JsonSerializerOptions.Web)
           select new FontObjectData(row.Id, new FontFace(row.Bold, row.Families)),
    ]);

    private sealed record StoredFont(int Id, bool Bold, string[] Families);
}

/*
 * Holds the emoji list read from JSON and finds entries by id. A JSON null gives an empty list,
 * and an unknown id is logged and returned as null, which callers must expect.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelk.Client.Table;

/// <summary>The emoji that players can send, as "assets/data/emoji.json" lists them.</summary>
public sealed class EmojiAsset(IReadOnlyList<EmojiObjectData> emojiObjectDatas, ILog log)
{
    /// <summary>
    /// The web defaults match property names regardless of case, and the enum converter lets the
    /// file give enum values by name.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new PictureByName(), new JsonStringEnumConverter() },
    };

    public IReadOnlyList<EmojiObjectData> All => emojiObjectDatas;

    public static EmojiAsset Load(string json, ILog log) =>
        new(JsonSerializer.Deserialize<EmojiObjectData[]>(json, Options) ?? [], log);

    public EmojiObjectData? GetEmojiById(int id)
    {
        var emoji = emojiObjectDatas.FirstOrDefault(entry => entry.Id == id);
        if (emoji is null)
            log.Error($"Id:{id} not found, check id !!!");
        return emoji;
    }
}

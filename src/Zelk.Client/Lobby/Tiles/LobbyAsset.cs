/*
 * Turns stored JSON rows into picture pairs by table type: Load resolves the sprite names once,
 * and lookups then search the finished list.
 */
namespace Zelk.Client.Lobby;

/// <summary>The pictures of the lobby's tiles, as "assets/data/lobby.json" says.</summary>
public sealed class LobbyAsset(List<LobbyObjectData> lobbyObjectDatas, ILog log)
{
    public static LobbyAsset Load(string json, ILog log)
    {
        // A JSON null gives an empty list, so lookups log an error and return null instead of Load
        // failing.
        var rows = WireJson.Deserialize<List<StoredRow>>(json) ?? [];
        var tiles = rows.ConvertAll(row => new LobbyObjectData(row.type, PictureOf(row.sprite), PictureOf(row.lockedSprite)));
        return new LobbyAsset(tiles, log);
    }

    public LobbyObjectData? GetLobbyObjectByType(string type)
    {
        // The match is case-sensitive, and of two rows with one type the first wins.
        var data = lobbyObjectDatas.Find(row => row.type == type);
        if (data is null)
            log.Error($"Type:{type} not found, check type !!!");
        return data;
    }

    private static Sprite? PictureOf(string? name) => name is null ? null : Assets.Picture(name);

    private sealed record StoredRow(string type, string? sprite, string? lockedSprite);
}

/// <summary>The pictures of one table type's tile.</summary>
public sealed record LobbyObjectData(string type, Sprite? _sprite, Sprite? _lockedSprite);

namespace Zelk.Protocol;

/// <summary>The table types. A value's name is the room-type text on the wire.</summary>
public enum LobbyItemType
{
    junior,
    pvp,
    friendBattle,
    classic,
    rich,
    store,
}

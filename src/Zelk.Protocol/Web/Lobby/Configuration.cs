namespace Zelk.Protocol;

/// <summary>The features that the server switches on.</summary>
public sealed class ConfigurationsResponseBody
{
    public bool showGoldVideoPopup;
    public bool showTicketVideoPopup;
    public int tournamentVipPoints;
    public bool showRacingButton;
    public List<string>? userConnections;
    public int racingButton;
    public ShowFeatures? showFeatures;
}

/// <summary>What a player may edit.</summary>
public sealed class ShowFeatures
{
    /// <summary>A player without VIP status may rename.</summary>
    public bool editUsername;

    public bool openUserEdit;
}

/// <summary>Asks for the table types.</summary>
public sealed class GetRoomsRequestBody
{
    public int userId;
    public string? jwt;
    public string? zone;
}

/// <summary>One table type.</summary>
public sealed class LobbyItemBody
{
    public int id;
    public bool available;

    /// <summary>The stake, as decimal text.</summary>
    public string? bet;

    public bool isStore;
    public int minLevel;
    public int position;
    public string? title;

    /// <summary>The name of a <see cref="LobbyItemType"/>.</summary>
    public string? type;

    public string? xp;
    public bool discount;
    public int playersCount;
    public string? points;
    public int ticket;
    public bool unseenMessage;
}

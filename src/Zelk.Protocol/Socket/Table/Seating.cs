namespace Zelk.Protocol;

/// <summary>The room in which the server has seated the player.</summary>
public sealed class JoinRoomBody : BaseSocketReceive
{
    public string? roomId;
    public string? roomType;
}

/// <summary>The two players of a table.</summary>
public sealed class PlayersInfoBody : BaseSocketReceive
{
    public string? roomId;
    public string? roomType;
    public DataUsers? data;
}

/// <summary>Who sits at a table.</summary>
public sealed class DataUsers
{
    public List<UserInfo>? usersInfo;
    public List<int>? users;
    public string? roomType;
}

/// <summary>A player as a seat shows them.</summary>
public sealed class UserInfo
{
    public int userId;
    public string? userName;
    public string? name;
    public string? avatarURL;
    public int wins;
    public int? looses;
    public float winRate;
    public int total;
    public int level;
    public int coins;
    public int gold;
    public int xp;
    public int edge;
    public List<int>? gifts;
    public int gender;
    public int rate;
    public bool isBot;
    public int cardsCount;
    public int timeout;
    public int seat;
    public bool vip;
}

/// <summary>The player's rating, as the table shows it.</summary>
public sealed class UserRatesBody : BaseSocketReceive
{
    public int totalRates;
    public int userRate;
}

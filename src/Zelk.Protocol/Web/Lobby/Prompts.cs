namespace Zelk.Protocol;

/// <summary>Asks for the levels reached since the last check.</summary>
public sealed class BaseRequestBody
{
    public int userId;
    public string? jwt;
    public string? rewardType;
}

/// <summary>A level reached, with its prizes.</summary>
public sealed class LevelUpResponseBody
{
    public int level;
    public List<LevelUpPrize>? prize;
}

/// <summary>One prize of a level.</summary>
public sealed class LevelUpPrize
{
    public string? type;
    public int amount;
}

/// <summary>Asks whether to offer the rating prompt.</summary>
public sealed class ShowRateUsRequestBody
{
    public string? jwt;
    public int userId;
    public string? appVersion;
}

/// <summary>Whether to offer the rating prompt.</summary>
public sealed class ShowRateUsResponseBody
{
    public bool show;
}

/// <summary>The player's rating, from 1 to 5 stars.</summary>
public sealed class RateUsRequestBody
{
    public string? jwt;
    public string? appVersion;
    public int starCount;
}

/// <summary>Whether the rating was taken.</summary>
public sealed class RateUsResponseBody
{
    public bool status;
}

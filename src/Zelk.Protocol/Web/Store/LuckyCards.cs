namespace Zelk.Protocol;

/// <summary>Asks for the lucky cards, or reports that one was opened.</summary>
public sealed class GetMagicCardRequestBody
{
    public int userId;
    public string? jwt;
}

/// <summary>The prize of one lucky card.</summary>
public sealed class GetMagicCardResponseBody
{
    public string? type;
    public int value;
}

/// <summary>The answer to an opened lucky card.</summary>
public sealed class MagicCardOpenedResponseBody
{
    public bool success;
    public int remaining;
}

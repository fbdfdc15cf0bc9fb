namespace Zelk.Protocol;

/// <summary>A rewarded video was watched to its end. Also the body that reports it to the server.</summary>
public sealed class AdsRewardBody : BaseSocketReceive
{
    public int userId;
    public string? jwt;

    /// <summary>"watch" for a gold video, "watch_ticket" for a ticket video.</summary>
    public string? rewardType;
}

/// <summary>A sign-in provider has succeeded.</summary>
public sealed class InnerLoginBody : BaseSocketReceive
{
    public RequestType requestType;
    public AuthRequestBody? authRequestBody;
    public string? accessToken;
    public string? userId;
}

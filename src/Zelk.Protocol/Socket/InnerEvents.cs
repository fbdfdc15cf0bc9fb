namespace Zelk.Protocol;

/// <summary>The numbers of the streams that the client fills itself.</summary>
public enum InnerEvents
{
    AdsReward = 101,
    InnerLogin = 102,
}

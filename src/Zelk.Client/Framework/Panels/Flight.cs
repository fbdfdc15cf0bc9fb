namespace Zelk.Client.Framework;

/// <summary>A stream of small pictures from one canvas point to another, started evenly over the duration.</summary>
public sealed record Flight(Vector2 Start, Vector2 End, int Count, float Duration, Node? Parent, Action? OnComplete)
{
    public const float RewardDuration = 0.7f;
    public const int RewardCoins = 25;
    public const int RewardTickets = 5;
}

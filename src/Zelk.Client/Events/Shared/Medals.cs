namespace Zelk.Client.Events;

internal static class Medals
{
    /// <summary>Only the first three places have one.</summary>
    public static Sprite? Of(int place) => place switch
    {
        1 => Assets.Picture("common/medal-gold"),
        2 => Assets.Picture("common/medal-silver"),
        3 => Assets.Picture("common/medal-bronze"),
        _ => null,
    };
}

/*
 * Holds a set of four colours for each board: the page, the player's own row, the arrows and the
 * lines. The panel, its tabs and its rows look them up by board, so a change here reaches them
 * together.
 */
namespace Zelk.Client.Events;

/// <summary>The colours by which the player tells the three boards apart.</summary>
internal sealed record BoardColors(SKColor Background, SKColor OwnRow, SKColor Arrows, SKColor Lines)
{
    private static readonly BoardColors Weekly = new(
        Shades.Of(0.17f, 0.59f, 0.63f),
        Shades.Of(0.2f, 0.8f, 0.85f),
        Shades.Of(0.21f, 0.8f, 0.85f),
        Shades.Of(0.2f, 0.66f, 0.7f));

    private static readonly BoardColors Monthly = new(
        Shades.Of(0.12f, 0.54f, 0.4f),
        Shades.Of(0.09f, 0.8f, 0.54f),
        Shades.Of(0.1f, 0.79f, 0.55f),
        Shades.Of(0.1f, 0.63f, 0.45f));

    private static readonly BoardColors Global = new(
        Shades.Of(0.4f, 0.43f, 0.8f),
        Shades.Of(0.6f, 0.6f, 1),
        Shades.Of(0.59f, 0.59f, 1),
        Shades.Of(0.46f, 0.49f, 0.86f));

    /// <summary>
    /// Replaces the weekly tab's usual colour while the global board is open.
    /// </summary>
    private static readonly SKColor WeeklyTabOnGlobal = Shades.Of(0, 0.56f, 0.635f);

    /// <summary>
    /// The last case takes global and any value without a name.
    /// </summary>
    public static BoardColors Of(LeaderboardTabState board) => board switch
    {
        LeaderboardTabState.weekly => Weekly,
        LeaderboardTabState.monthly => Monthly,
        _ => Global,
    };

    /// <summary>
    /// A tab normally wears its own board's background, so the selected one blends with the page.
    /// The colour can depend on the selection too, so each tab needs a new tint when another is
    /// chosen.
    /// </summary>
    public static SKColor OfTab(LeaderboardTabState tab, LeaderboardTabState selected) =>
        tab == LeaderboardTabState.weekly && selected == LeaderboardTabState.global ? WeeklyTabOnGlobal : Of(tab).Background;
}

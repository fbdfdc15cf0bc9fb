/*
 * Shows a tournament's description, number of games and prize fund from the server's answer, while
 * the fund itself comes separately, from the scoreboard's prize table.
 */
namespace Zelk.Client.Events;

/// <summary>A tournament's description, its number of games and its prize fund.</summary>
public sealed class InfoPage : BasePage
{
    /// <summary>The prizes of all places together.</summary>
    public long fond;

    private readonly Text _longInfo = Kit.Value(Theme.Body.Left.Wrapping.In(Theme.Ink));
    private readonly Text _games = Kit.Value(Theme.Heading);
    private readonly Text _fund = Kit.Value(Theme.Figure);

    protected override bool TakesInputWhileSliding => false;

    /// <summary>
    /// Reads fond at the moment of the call, so this must run again after a new fund is set. An
    /// answer without data leaves the description and the number of games empty.
    /// </summary>
    public void Initialize(GetTournamentInfoResponseBody answer)
    {
        _longInfo.Value = answer.data?.info;
        _games.Value = $"{answer.data?.maxGames}";
        _fund.Value = $"{fond}";
    }

    protected override Node Layout() => Kit.List().Set(list => list.Content.With(
        Kit.Line(
            190,
            Space.Small,
            EventsKit.Stat("tournament-games", _games),
            EventsKit.Stat("tournament-fund", EventsKit.GoldInCell(_fund))),
        Kit.Box(Theme.Paper, _longInfo)));
}

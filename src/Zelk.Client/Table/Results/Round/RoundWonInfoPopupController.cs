/*
 * Turns the card event that closes a round into notices for the popup, seen from the player's
 * side. Initialize starts listening and, beside it, a short timer that hides the popup again if no
 * result has come. RoundEnd first sets the public capot flags, which the popup polls, and then
 * raises the title, the declarations and finally both sides' scores. The win or lose sound is
 * started along the way and holds back for a capot.
 */
namespace Zelk.Client.Table;

/// <summary>Reads the round's result from the card that closed it, and plays its sounds.</summary>
public sealed class RoundWonInfoPopupController(
    NetworkService network,
    PanelsManager panels,
    UserService userService,
    ScreenManager screens,
    SoundManager sounds,
    PopupsManager popups,
    ILog log) : ResultPopupController(panels, popups, userService)
{
    private const float ResultPatience = 0.2f;
    private const float CapotSoundLength = 1;

    /// <summary>The round's result has been read.</summary>
    public bool _capotIsChecked;

    public bool _isCapot;
    public bool _opponentWin;

    private string _opponentName = "";

    /// <summary>The player's side, then the opponent's.</summary>
    public Notice<RoundSide, RoundSide> RoundEndData { get; } = new();

    /// <summary>A line of the player's declarations, and the server's name for what scored there.</summary>
    public Notice<int, string?> RoundEndAnnouncementMe { get; } = new();

    public Notice<int, string?> RoundEndAnnouncementYou { get; } = new();

    public Notice CaseYouWonRound { get; } = new();

    public Notice CaseYouLostRound { get; } = new();

    public Notice<string> CaseSomeoneWonRound { get; } = new();

    public Notice<string> CaseSomeoneLostRound { get; } = new();

    public void Initialize(string name)
    {
        CloseMenus();
        _opponentName = name;
        Listen(network.Stream<PlayedCardBody>(WebSocketEvents.PlayedCard), RoundEnd);
        Run(HideRoundEndPopup);
    }

    /// <summary>The sounds are named after the player who suffers the capot.</summary>
    public void PlayCapotSound() => sounds.PlaySFX(_opponentWin ? SoundType.CapotMe : SoundType.CapotOpponent);

    public void ShakeGameplay() => screens.ShakeGameplay();

    private void RoundEnd(PlayedCardBody card)
    {
        // The same event comes for cards that don't close a round; those carry no round data and
        // change nothing here.
        if (card.roundEndData is not { } round)
            return;

        (_capotIsChecked, _isCapot, _opponentWin) = (true, round.isCapot, round.winnerUserId != User.UserId);
        // Without a message for the player no title notice goes out, but the scores below are
        // still raised.
        if (Mine(round.message) is { } message)
            RaiseTitle(message.@case);

        var iTook = round.contractUserId == User.UserId;
        // The taker wins when the contract is kept, the other player when it falls. If the
        // opponent took and the status is false, false == false makes iWon true; if the player
        // took, true == false makes it false.
        var iWon = iTook == round.contractStatus;
        // The contract suit goes to the side that took, and the other side gets null.
        var me = new RoundSide(Mine(round.collectedScore), Mine(round.roundScore), iTook ? round.contractSuit : null, iWon);
        var you = new RoundSide(Theirs(round.collectedScore), Theirs(round.roundScore), iTook ? null : round.contractSuit, !iWon);
        // Chosen by the round scores, not by iWon; equal scores give the losing sound.
        Run(() => PlayWinLoseSound(me.RoundScore > you.RoundScore));
        Announce(RoundEndAnnouncementMe, Mine(round.extraScore));
        Announce(RoundEndAnnouncementYou, Theirs(round.extraScore));
        RoundEndData.Raise(me, you);
    }

    private void RaiseTitle(string? outcome)
    {
        switch (outcome)
        {
            case "YOU LOSE":
                CaseYouLostRound.Raise();
                break;
            case "THEY WON":
                CaseSomeoneWonRound.Raise(_opponentName);
                break;
            case "THEY LOSE":
                CaseSomeoneLostRound.Raise(_opponentName);
                break;
            // Catches a null outcome and any text not listed above, besides the player's own win.
            default:
                CaseYouWonRound.Raise();
                break;
        }
    }

    private void Announce(Notice<int, string?> side, List<ExtraScoreItem>? extraScores)
    {
        // Too many extra scores are logged, not refused: the first MostExtraScores are still
        // raised. A null list makes the comparison false and raises nothing.
        if (extraScores?.Count > RoundSide.MostExtraScores)
            log.Error($"The round result has room for {RoundSide.MostExtraScores} of its {extraScores.Count} extra scores.");
        foreach (var (line, item) in (extraScores ?? []).Take(RoundSide.MostExtraScores).Index())
            side.Raise(line, item.type);
    }

    private async Task PlayWinLoseSound(bool scoredMore)
    {
        // The popup plays the capot sound as soon as it sees the flag, so this one waits 1 s for
        // its turn.
        if (_isCapot)
            await Wait(CapotSoundLength);
        sounds.PlaySFX(scoredMore ? SoundType.RoundWin : SoundType.RoundLose);
    }

    // A table refresh may have emptied the stream just before the popup opened.
    private async Task HideRoundEndPopup()
    {
        await Wait(ResultPatience);
        // A result read within the 0.2 s has set the flag, and the popup stays. Otherwise it would
        // stand open with nothing to show.
        if (!_capotIsChecked)
            Popups.HidePopup<RoundWonInfoPopup>();
    }
}

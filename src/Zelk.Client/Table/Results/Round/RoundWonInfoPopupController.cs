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

    private string _opponentName = "";

    public bool HasResult { get; private set; }

    public bool IsCapot { get; private set; }

    public bool OpponentWin { get; private set; }

    /// <summary>The player's side, then the opponent's.</summary>
    public Notice<RoundSide, RoundSide> RoundEndData { get; } = new();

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
    public void PlayCapotSound() => sounds.PlaySFX(OpponentWin ? SoundType.CapotMe : SoundType.CapotOpponent);

    public void ShakeGameplay() => screens.ShakeGameplay();

    private void RoundEnd(PlayedCardBody card)
    {
        if (card.roundEndData is not { } round)
            return;

        (HasResult, IsCapot, OpponentWin) = (true, round.isCapot, round.winnerUserId != User.UserId);
        if (Mine(round.message) is { } message)
            RaiseTitle(message.@case);

        var iTook = round.contractUserId == User.UserId;
        var iWon = iTook == round.contractStatus;
        var suit = KnownSuit(round.contractSuit);
        var (mySuit, yourSuit) = (iTook ? suit : null, iTook ? null : suit);
        var me = new RoundSide(Mine(round.collectedScore), TypesOf(Mine(round.extraScore)), Mine(round.roundScore), mySuit, iWon);
        var you = new RoundSide(
            Theirs(round.collectedScore), TypesOf(Theirs(round.extraScore)), Theirs(round.roundScore), yourSuit, !iWon);
        Run(() => PlayWinLoseSound(me.RoundScore > you.RoundScore));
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
            default:
                CaseYouWonRound.Raise();
                break;
        }
    }

    private CardSuit? KnownSuit(int number)
    {
        if (Enum.IsDefined((CardSuit)number))
            return (CardSuit)number;

        log.Error($"The round result names the unknown suit {number}.");
        return null;
    }

    private List<string?> TypesOf(List<ExtraScoreItem>? extraScores)
    {
        if (extraScores?.Count > RoundSide.MostExtraScores)
            log.Error($"The round result has room for {RoundSide.MostExtraScores} of its {extraScores.Count} extra scores.");
        return extraScores?.ConvertAll(item => item.type) ?? [];
    }

    private async Task PlayWinLoseSound(bool scoredMore)
    {
        if (IsCapot)
            await Wait(CapotSoundLength);
        sounds.PlaySFX(scoredMore ? SoundType.RoundWin : SoundType.RoundLose);
    }

    // A table refresh may have emptied the stream just before the popup opened.
    private async Task HideRoundEndPopup()
    {
        await Wait(ResultPatience);
        if (!HasResult && !IsDeInitialized)
            Popups.HidePopup<RoundWonInfoPopup>();
    }
}

/*
 * Plays the end of a game as a chain of timed animations. Initialize hands the data to the
 * controller and subscribes to its result, which starts ShowGameEndAnimation; that waits until
 * show has switched the dimmer on. From there the celebration or the loser's title runs beside
 * CoinsXpsAnimation, which moves on from coins to the level bar, the button and the countdown. The
 * countdown ends by asking the controller to close the popup. The dimmer doubles as the sign that
 * the popup is up.
 */
namespace Zelk.Client.Table;

/// <summary>The result of a game with its gold and experience. It closes by itself unless the player plays again.</summary>
public sealed partial class GameEndPopup(GameEndPopupController controller, PanelsManager panelsManager) : BasePopup
{
    private const float PopDuration = 0.4f;
    private const float RewardsDelay = 2.5f;
    private const int FlyingIcons = 20;
    private const float CoinsDuration = 1.5f;
    private const float CoinsDrop = 4;
    /// <summary>
    /// Layout scales the bar's content by the inverse of this, so at full scale the bar has its
    /// natural size, 900 wide.
    /// </summary>
    private const float BarScale = 2;
    private const float BarBelowButton = 150;
    private const float BarMoveDuration = 0.5f;
    private const float SlowXpDuration = 1.5f;
    private const float QuickXpDuration = 0.7f;
    private const float CountDownDuration = 3;
    private const float FireworkInterval = 0.5f;
    private const float MegaWinPause = 1.4f;
    private const float MarsDelay = 2;
    private const float FlipDuration = 0.3f;
    private const float TournamentPointsDelay = 2;
    private const float TournamentPointsFade = 0.6f;

    private static readonly SKColor LoserGrey = new(128, 128, 128);

    private DataContainer _data = new();

    /// <summary>
    /// Looked up on first use and then kept. Single throws unless exactly one ParticlesActivator is
    /// a direct child of the scene's root.
    /// </summary>
    private ParticlesActivator ParticleCanvas => field ??= Scene.Root.Children.OfType<ParticlesActivator>().Single();

    /// <summary>
    /// The controller goes first because its Initialize sets the level read below. It posts a
    /// result that came with the data rather than raising it on the spot, which leaves room for the
    /// subscription. Data that is null or of another type leaves the empty container in place.
    /// </summary>
    public override void Initialize(IViewDataContainer? data)
    {
        _data = data as DataContainer ?? _data;
        controller.Initialize(_data);
        controller.GameEndData.Subscribe(this, GameEndData);
        _playAgainButton.Clicked += controller.PlayAgain;
        _level.Value = $"{controller.level}";
        SetLevelRectColors(controller.level);
    }

    public override void DeInitialize() => controller.DeInitialize();

    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        controller.DisableDimmer();
        _dimmer.IsOn = true;
        return Between(beforeShow, () => _container.ScaleTo(1, showHideDuration, Ease.OutSine).Finished, afterShow);
    }

    protected override Task hide(Action? beforeHide, Action? afterHide)
    {
        // The effects live outside this popup, under the scene's root, so closing it would not end
        // them.
        ParticleCanvas.SwitchOff();
        _dimmer.IsOn = false;
        return Between(beforeHide, () => _container.ScaleTo(0, showHideDuration, Ease.InOutSine).Finished, afterHide);
    }

    private void SetLevelRectColors(int level)
    {
        if (level < 0)
            return;

        var band = VipAvatarView.BandOf(level);
        _levelCircle.Sprite = Assets.Picture($"avatar/level-{band}");
        _levelFillBar.Bar.Sprite = Assets.Picture($"avatar/bar-{band}");
    }

    private void GameEndData(GameResult result) => Run(() => ShowGameEndAnimation(result));

    private async Task ShowGameEndAnimation(GameResult result)
    {
        // Behind another popup, the show and the countdown would run out unseen.
        await WaitUntil(() => _dimmer.IsOn);
        _background.ScaleTo(1, PopDuration, Ease.OutBack).Then(ShowRibbon);
        ShowFigures(result);
        // Not awaited, so the rewards keep their own time while Celebrate holds this method up for
        // 1.4 seconds on a mega win.
        Run(() => CoinsXpsAnimation(result));
        if (result.IsWinner)
            await Celebrate(result.WinType);
        else
            _lostTitle.Active = true;

        // Without tournament points the game's own score stays in the well.
        if (result.TournamentPoints != 0)
            ShowTournamentPoints(result.TournamentPoints);
    }

    private void ShowRibbon()
    {
        _ribbon.ScaleTo(1, PopDuration, Ease.OutBack);

        // Rays that went on turning behind the board would have it drawn anew in every frame.
        _shining.Clips = true;
    }

    /// <summary>
    /// A forced end comes as a win without scores, so it shows 0 to 0 with the player's side in
    /// white.
    /// </summary>
    private void ShowFigures(GameResult result)
    {
        (_myScore.Color, _yourScore.Color) = result.IsWinner ? (SKColors.White, LoserGrey) : (LoserGrey, SKColors.White);
        _myScore.Value = $"{result.MyScore}";
        _yourScore.Value = $"{result.YourScore}";
        _coinsCount.Value = $"{result.CoinsCount}";
        _xpCount.Value = $"{result.XpCount} XP";
    }

    private async Task Celebrate(WinType winType)
    {
        var (ribbon, title) = winType switch
        {
            WinType.BigWin => ("results/ribbon-red", LocalizationKeys.tournamentBigWin),
            WinType.MegaWin => ("results/ribbon-yellow", LocalizationKeys.tournamentMegaWin),
            _ => ("results/ribbon-green", LocalizationKeys.tournamentWin),
        };
        _ribbon.Sprite = Assets.Picture(ribbon);
        _winTitle.SetLocalizationKey(title);
        _shining.Active = _trophy.Active = _ribbon.Active = true;
        // A plain win gets sparks, a big win fireworks, and a mega win both.
        ParticleCanvas.sparks.Active = winType != WinType.BigWin;
        if (winType != WinType.Win)
            Run(SalutBoom);
        if (winType != WinType.MegaWin)
            return;

        await Wait(MegaWinPause);
        Run(MarsAnimation);
    }

    private async Task SalutBoom()
    {
        // TakeWhile looks at the dimmer again before each firework, so closing the popup during a
        // pause keeps the remaining ones dark.
        foreach (var firework in ParticleCanvas.fireWorks.TakeWhile(_ => _dimmer.IsOn))
        {
            firework.Active = true;
            await Wait(FireworkInterval);
        }
    }

    /// <summary>
    /// Both texts are swapped while they are scaled flat, so the change itself is not seen.
    /// Awaiting one of the two tweens is enough because they last equally long.
    /// </summary>
    private async Task MarsAnimation()
    {
        await Wait(MarsDelay);
        _winTitle.ScaleTo(0, FlipDuration);
        await _gainedXpText.ScaleTo(Vector2.UnitX, FlipDuration).Finished;
        _winTitle.SetLocalizationKey(LocalizationKeys.tournamentMars);
        _gainedXpText.SetLocalizationKey(LocalizationKeys.tournamentMarsXp);
        _winTitle.ScaleTo(1, FlipDuration);
        _gainedXpText.ScaleTo(1, FlipDuration);
    }

    private void ShowTournamentPoints(int points)
    {
        _tournamentScore.Value = $"{points}";
        _gamePoints.FadeTo(0, TournamentPointsFade).Delayed(TournamentPointsDelay);
        _tournamentPoints.FadeTo(1, TournamentPointsFade).Delayed(TournamentPointsDelay);
    }

    /// <summary>
    /// With its pauses added up, a plain or big win takes 2.5 + 1.5 + 0.5 + 1.5 + 3 = 9 seconds to
    /// the closing, a mega win 8.2, and a loss, which skips the coins, 6.7.
    /// </summary>
    private async Task CoinsXpsAnimation(GameResult result)
    {
        await Wait(RewardsDelay);
        if (result.IsWinner)
        {
            var coins = _coinsImg.WorldCenter;
            panelsManager.ShowCoinsAnimation(coins, coins - new Vector2(0, CoinsDrop), FlyingIcons, CoinsDuration, _flyingIcons);
            await Wait(CoinsDuration);
        }

        // The bar has to stand at the share from before the game, or FillTo would not show the
        // gain.
        _levelFillBar.Bar.FillAmount = controller.LevelShare(gainedXp: 0);
        _fillBarBg.ScaleTo(BarScale, BarMoveDuration);
        // Button and bar have the same parent, so their local heights compare: the bar ends at
        // -660 - 150 = -810.
        await _fillBarBg.MoveLocalYTo(_playAgainButton.LocalPosition.Y - BarBelowButton, BarMoveDuration).Finished;

        var seconds = result is { IsWinner: true, WinType: not WinType.MegaWin } ? SlowXpDuration : QuickXpDuration;
        _levelFillBar.Bar.FillTo(controller.LevelShare(result.XpCount), seconds);
        panelsManager.ShowXpsAnimation(_xpImg.WorldCenter, _fillBarBg.WorldCenter, _flyingIcons, FlyingIcons, seconds);
        await Wait(seconds);

        if (_data.roomType != nameof(LobbyItemType.friendBattle))
            _playAgainButton.ScaleTo(1, PopDuration, Ease.OutBack);
        await StartCountDownAnimation();
    }

    private async Task StartCountDownAnimation()
    {
        await Wait(CountDownDuration);
        // If another game was asked for, the controller leaves out the change to the lobby.
        controller.HideGameEndPopup(_data.roomType, _data.battleWinnerId);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? roomType;
        /// <summary>
        /// With 0 here, no battle result follows the popup; any other value opens it after a friend
        /// battle.
        /// </summary>
        public int battleWinnerId;

        /// <summary>The message that ended the game. The streams may have lost it by the time the popup opens.</summary>
        public RoundEndBody? result;

        /// <summary>Where the level bar starts. A refresh may have added the game's experience to the player's by now.</summary>
        public PlayerLevelData? levelBefore;
    }
}

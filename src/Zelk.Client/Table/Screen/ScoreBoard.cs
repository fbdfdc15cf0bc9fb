namespace Zelk.Client.Table;

/// <summary>The left side of the table: the game's points, the round's points that slide out of them, and the contract.</summary>
public sealed partial class ScoreBoard : Composite
{
    private const float SlideTime = 0.3f;
    private const float RoundCountTime = 0.5f;
    private const float GameCountTime = 0.7f;
    private const float BadgeDelay = 1.5f;
    private const float BadgeGoneX = -820;
    private const float BadgeSwingX = -720;
    private const float BadgeRestX = -695;
    private const float BadgeY = 350;
    private const float TabX = -19;
    private const float TabInY = 70;
    private const float TabOutY = 140;

    public void ShowOpponent(UserInfo opponent) => _opponentFace.Show(opponent.avatarURL, opponent.level);

    public void MoveScoreRect(Vector2 position) => _scoreRect.MoveLocalTo(position, SlideTime, Ease.OutBack);

    /// <summary>Brings out the round's points, and a little later the contract's suit on the side of its taker.</summary>
    public void StartRound(int suit, bool isOwnContract) => Run(async () =>
    {
        _playerLocalScore.SetAtOnce(0);
        _opponentLocalScore.SetAtOnce(0);
        SlideTabs(TabOutY);
        await Wait(BadgeDelay);
        if (suit == SuitImage.NoSuit || !_contractSuit.TryShow(suit))
            return;

        var swing = new Vector2(BadgeSwingX, isOwnContract ? -BadgeY : BadgeY);
        _contractSuitBg.Alpha = 1;
        await _contractSuitBg.MoveLocalTo(swing, SlideTime, Ease.OutBack).Finished;
        _contractSuitBg.MoveLocalXTo(BadgeRestX, SlideTime);
    });

    public void ShowLocalScore(Points points, bool isRoundEnd)
    {
        _playerLocalScore.CountTo(points.Own, RoundCountTime);
        _opponentLocalScore.CountTo(points.Opponent, RoundCountTime);
        if (!isRoundEnd)
            return;

        SlideTabs(TabInY);
        HideContract();
    }

    public void ShowGlobalScore(Points points)
    {
        HideContract();
        _playerGlobalScore.CountTo(points.Own, GameCountTime);
        _opponentGlobalScore.CountTo(points.Opponent, GameCountTime);
    }

    public void SetGlobalScore(Points points)
    {
        _playerGlobalScore.SetAtOnce(points.Own);
        _opponentGlobalScore.SetAtOnce(points.Opponent);
    }

    private void SlideTabs(float y)
    {
        _playerLocalScoreBg.MoveLocalYTo(-y, SlideTime);
        _opponentLocalScoreBg.MoveLocalYTo(y, SlideTime);
    }

    private void HideContract()
    {
        // Put away, the badge lies beside the score strip at the table's edge. It would peek out from behind the strip, and
        // show whole while the strip is up for the player's bid, with the last round's contract on it.
        _contractSuitBg.MoveLocalXTo(BadgeGoneX, SlideTime)
            .Then(() => _contractSuitBg.MoveLocalYTo(0, SlideTime).Then(() => _contractSuitBg.Alpha = 0));
    }
}

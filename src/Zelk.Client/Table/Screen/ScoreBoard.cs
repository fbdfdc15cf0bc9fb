namespace Zelk.Client.Table;

/// <summary>The left side of the table: the game's points, the round's points that slide out of them, and the contract.</summary>
public sealed class ScoreBoard : Composite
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

    private readonly Node _scoreRect = new Node().Named("strip").Sized(0).At(-540, 0);
    private readonly Counter _playerGlobalScore = new("own-game", Theme.Figure with { Size = 66 });
    private readonly Counter _opponentGlobalScore = new("opponent-game", Theme.Heading with { Size = 66 });
    private readonly Counter _playerLocalScore = new("own-round", Theme.Strong.In(Theme.Ink));
    private readonly Counter _opponentLocalScore = new("opponent-round", Theme.Strong.In(Theme.Ink));
    private readonly Node _playerLocalScoreBg = new Node().Sized(170, 70).At(TabX, -TabInY);
    private readonly Node _opponentLocalScoreBg = new Node().Sized(170, 70).At(TabX, TabInY);
    private readonly Node _contractSuitBg = new Node().Named("contract").Sized(0).At(BadgeGoneX, 0);
    private readonly SuitImage _contractSuit = new SuitImage().Sized(0);

    public void MoveScoreRect(Vector2 position) => _scoreRect.MoveLocalTo(position, SlideTime, Ease.OutBack);

    /// <summary>Brings out the round's points, and a little later the contract's suit on the side of its taker.</summary>
    public void StartRound(int suit, bool isOwnContract) => Run(async () =>
    {
        _playerLocalScore.Set(0);
        _opponentLocalScore.Set(0);
        SlideTabs(TabOutY);
        await Wait(BadgeDelay);
        if (suit == SuitImage.NoSuit || !_contractSuit.TryShow(suit))
            return;

        var swing = new Vector2(BadgeSwingX, isOwnContract ? -BadgeY : BadgeY);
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
        _playerGlobalScore.Set(points.Own);
        _opponentGlobalScore.Set(points.Opponent);
    }

    protected override Node Layout() => new Node().With(
        _contractSuitBg.With(new Node().Scaled(1.2f).At(-24, 0).With(
            new Image("table/trump-marker").With(_contractSuit.At(43, 2)))),
        _scoreRect.With(
            _opponentLocalScoreBg.With(new Image(Theme.Paper).Filling(0, 0, 0, -40), _opponentLocalScore),
            _playerLocalScoreBg.With(new Image(Theme.Paper).Filling(0, -40, 0, 0), _playerLocalScore),
            new Image("table/score-board").At(TabX, 0).With(
                _opponentGlobalScore.Sized(160, 84).At(20, 50),
                _playerGlobalScore.Sized(160, 84).At(20, -48))));

    private void SlideTabs(float y)
    {
        _playerLocalScoreBg.MoveLocalYTo(-y, SlideTime);
        _opponentLocalScoreBg.MoveLocalYTo(y, SlideTime);
    }

    private void HideContract() =>
        _contractSuitBg.MoveLocalXTo(BadgeGoneX, SlideTime).Then(() => _contractSuitBg.MoveLocalYTo(0, SlideTime));

    private sealed class Counter : Text
    {
        private int _points;
        private Sequence? _counting;

        public Counter(string name, TextStyle style)
            : base(style, "0") => Name = name;

        public void Set(int points)
        {
            _counting?.Stop();
            (_points, Value) = (points, $"{points}");
        }

        public void CountTo(int points, float duration)
        {
            var from = _points;
            Set(points);
            _counting = Run(() =>
                Utils.SmoothNumberChange(Scene.MainThread, from, points, duration, shown => Value = $"{shown}"));
        }
    }
}

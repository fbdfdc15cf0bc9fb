namespace Zelk.Client.Events;

/// <summary>A player's row on a tournament's scoreboard.</summary>
public sealed partial class TournamentScoreboardView(TournamentScoreboardController controller) : SlidingItem
{
    private const float FillDuration = 0.8f;
    private const float TooltipDelay = 1;
    private const float TooltipFade = 0.6f;
    private const float TooltipStay = 2.5f;

    public void Initialize(DataContainer data, PrizeTable prizes, int myUserId)
    {
        controller.Initialize();
        var prize = prizes.PrizeOf(data.position) ?? 0;
        _place.Value = $"{data.position}";
        _placeDisc.Sprite = PositionColors.ElementAtOrDefault(data.position - 1) ?? PositionColors[^1];
        _name.Value = Names.Shorten(data.username, longest: 9, kept: 7);
        _vipItem.Active = data.vip;
        _score.Value = $"{data.score}";
        _playedGames.Value = $"{data.playedGames} / {data.maxGames}";
        _reward.Value = $"{prize}";
        _fillbar.Bar.FillTo(ProgressBar.Share(data.playedGames, data.maxGames), FillDuration);
        _playerBg.Sprite = data.userId == controller.UserId ? Theme.ChosenTile : Theme.Tile;

        var isPrizeAhead = prize != 0 && controller.tournamentActiveState != TournamentActiveState.Ended;
        if (isPrizeAhead && data.userId == myUserId && !data.IsHinted)
            Run(() => ShowTooltip(data));
    }

    private async Task ShowTooltip(DataContainer data)
    {
        // The hint reaches over a neighbouring row, and the first row has none above it.
        var tooltip = Add(Tooltip(isBelow: data.position == 1));
        Parent?.SortingOrder = 1;
        await Wait(TooltipDelay);
        data.IsHinted = true;
        await tooltip.FadeTo(1, TooltipFade, Ease.InBack).Finished;
        await Wait(TooltipStay);
        tooltip.FadeTo(0, TooltipFade, Ease.InBack);
    }

    /// <summary>The record of a scoreboard row, or of a prize row.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public int maxGames;
        public int userId;
        public int position;
        public string? username;
        public int score;
        public int playedGames;
        public bool vip;
        public int min;
        public int max;
        public int amount;
        public int xp;

        /// <summary>A row is made anew whenever it scrolls into view, so its record remembers that the hint was shown.</summary>
        internal bool IsHinted { get; set; }
    }
}

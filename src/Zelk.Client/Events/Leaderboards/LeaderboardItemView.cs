/*
 * Fills a row with a player's record and dresses it in the colours of the current board. The
 * player's own row is marked by a tinted plate, and goes without the arrows, the stripe and the
 * lower line.
 */
namespace Zelk.Client.Events;

/// <summary>A player's row on a leaderboard.</summary>
public sealed partial class LeaderboardItemView(LeaderboardItemController controller) : SlidingItem
{
    public void Initialize(LeaderboardPanel.DataContainer data, PrizeTable prizes, int myUserId)
    {
        var isOwn = data.userId == myUserId;
        _position.Value = $"{data.position}";
        _name.Value = Names.Shorten(data.userName, longest: 11, kept: 9);
        _score.Value = data.score;
        _vipItem.Active = data.vip;
        // Stripes follow the place and not the index in the list: place 4 has one and place 5 has
        // none.
        _oddBg.Active = data.position % 2 == 0 && !isOwn;
        // A board without prizes drops the whole column; on one with prizes, a place outside the
        // ranges shows 0.
        _reward.Active = !prizes.IsEmpty;
        _rewardCoins.Value = $"{prizes.PrizeOf(data.position) ?? 0}";
        Paint(BoardColors.Of(controller.Tab), isOwn);
    }

    private void Paint(BoardColors colors, bool isOwn)
    {
        _selected.Active = isOwn;
        _selected.Tint = colors.OwnRow;
        _firstArrow.Active = _secondArrow.Active = _lineHorizontal.Active = !isOwn;
        _firstArrow.Tint = _secondArrow.Tint = colors.Arrows;
        _lineHorizontal.Color = colors.Lines;
        _lineVertical.Color = isOwn ? SKColors.White : colors.Lines;
    }
}

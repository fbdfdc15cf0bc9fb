namespace Zelk.Client.Events;

/// <summary>The prize of a range of places: gold, with either experience or VIP status.</summary>
public sealed partial class TournamentRewardsView : SlidingItem
{
    public void Initialize(TournamentScoreboardView.DataContainer data)
    {
        if (data.min == 0 || data.max == 0)
            return;

        _medal.Sprite = Medals.Of(data.min == data.max ? data.min : 0) ?? _medal.Sprite;
        _minMax.Value = data.min == data.max ? $"{data.min}" : $"{data.min} - {data.max}";
        _amount.Value = $"{data.amount}";
        _xp.Value = $"{data.xp}XP + ";
        _xp.Active = !data.vip;
        _vipContainer.Active = data.vip;
    }
}

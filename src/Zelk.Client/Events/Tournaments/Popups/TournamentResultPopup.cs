/*
 * Fills the dialog from the result and passes the claim to the controller. Gold decides the look:
 * with a prize the trophy and borders show and Celebrate colours the title and borders by place,
 * without one the plain picture stands instead. VIP days are handled apart from gold, so a result
 * with VIP days alone shows the VIP line together with the plain picture.
 */
namespace Zelk.Client.Events;

/// <summary>Tells the player's place in a finished tournament, and hands out its prize.</summary>
public sealed partial class TournamentResultPopup(TournamentResultPopupController controller) : ScalingPopup
{
    private const int Week = 7;
    private const int Month = 30;
    private const int Year = 365;

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        // Data of another kind, or none, gives a result of zeros, which shows no trophy and no VIP
        // line.
        var result = data as DataContainer ?? new DataContainer();
        _okButton.Clicked += () => controller.OnButtonClick(result.prize, result.id, result.vip);
        _tournamentName.Value = result.name;
        _position.Value = $"{result.position}";
        _points.Value = $"{result.points}";
        _xp.Value = $"{result.xp}XP";
        _prize.Value = $"{result.prize}";
        _vipRewardContainer.Active = result.vip != 0;
        if (result.vip != 0)
            SetVipText(result.vip);

        var hasGold = result.prize != 0;
        _rewarded.Active = _headerBorder.Active = _contentBorder.Active = hasGold;
        _nonRewarded.Active = !hasGold;
        if (hasGold)
            Celebrate(result.position);
    }

    /// <summary>
    /// Names the VIP days in the first unit that divides them evenly, trying weeks, then months,
    /// then years. 14 gives 2 weeks, 30 gives 1 month, 365 gives 1 year and 10 stays 10 days; 210
    /// gives 30 weeks, because weeks are tried before months. 0 would come out as 0 weeks, so
    /// Initialize does not call this for it.
    /// </summary>
    public void SetVipText(int vip)
    {
        var (unit, one, many) = vip switch
        {
            _ when vip % Week == 0 => (Week, LocalizationKeys.tournamentVipWeek, LocalizationKeys.tournamentVipWeeks),
            _ when vip % Month == 0 => (Month, LocalizationKeys.tournamentVipMonth, LocalizationKeys.tournamentVipMonths),
            _ when vip % Year == 0 => (Year, LocalizationKeys.tournamentVipYear, LocalizationKeys.tournamentVipYears),
            _ => (1, LocalizationKeys.tournamentVipDay, LocalizationKeys.tournamentVipDays),
        };
        _vipText.SetLocalizationKey(vip == unit ? one : many, vip / unit);
    }

    private void Celebrate(int place)
    {
        var (title, border) = ColorsOf(place);
        _headerTitle.SetLocalizationKey(LocalizationKeys.congratsText);
        _headerTitle.Color = title;
        _headerBorder.Tint = _contentBorder.Tint = border;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? id;
        public int xp;
        public int prize;
        public int position;
        public string? name;
        public int points;

        /// <summary>The days of VIP status won.</summary>
        public int vip;
    }
}

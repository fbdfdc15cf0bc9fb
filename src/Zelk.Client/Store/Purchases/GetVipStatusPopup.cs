/*
 * Shows what a VIP pack has brought and, five seconds after the show begins, has the controller
 * pay it out. Initialize fills the texts from the data container and starts loading the avatar;
 * show starts the timer. The gold and ticket values are new totals throughout: the popup subtracts
 * the old balance for display, but hands the totals themselves to the controller.
 */
namespace Zelk.Client.Store;

/// <summary>Congratulates a player who has bought VIP status, and closes by itself.</summary>
public sealed partial class GetVipStatusPopup(GetVipStatusPopupController controller) : ScalingPopup
{
    private const float StayDuration = 5;
    private const float LoaderFadeDuration = 0.2f;

    /// <summary>
    /// The empty default stands in when Initialize gets no data of this type: both gains are then
    /// hidden and the text is that for a week.
    /// </summary>
    private DataContainer _data = new();

    public override void Initialize(IViewDataContainer? data)
    {
        _data = data as DataContainer ?? _data;
        Run(LoadAvatar);
        ShowGain(_goldText, _data.gold, _data.userCurrentGold);
        ShowGain(_ticketText, _data.ticket, _data.userCurrentTicket);
        _description.SetLocalizationKey(KeyOf(_data.vipStatusCase), controller.PackDescription);
    }

    // The time counts from the show: a popup that waits in the queue would close the one in front of it.
    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        Run(async () =>
        {
            await Wait(StayDuration);
            controller.ShowAnimation(_data.gold, _data.ticket);
        });
        return base.show(beforeShow, afterShow);
    }

    private static string KeyOf(VipStatusCases length) => length switch
    {
        VipStatusCases.Month => LocalizationKeys.vipStatusMonth,
        VipStatusCases.Year => LocalizationKeys.vipStatusYear,
        _ => LocalizationKeys.vipStatusWeek,
    };

    /// <summary>
    /// Shows the difference, not the total: 1500 after 1000 reads "500". A total of zero, or one
    /// that has not grown, hides the whole amount.
    /// </summary>
    private static void ShowGain(Text text, int total, int before)
    {
        text.Value = $"{total - before}";
        text.Parent?.Active = total > 0 && total > before;
    }

    /// <summary>
    /// The spinner is passed along with the picture, and ShowAvatar fades it out when it puts the
    /// picture in.
    /// </summary>
    private Task LoadAvatar() => Utils.LoadImageUrl(
        this, _data.url, VipAvatarView.DefaultPicture, _loader, ShowAvatar, null, isVip: true, _avatarImg.Picture, _data.level);

    private void ShowAvatar(Sprite? picture)
    {
        _loader.FadeTo(0, LoaderFadeDuration);
        _avatarImg.Picture.Sprite = picture;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        /// <summary>The new total, as is <see cref="ticket"/>.</summary>
        public int gold;
        public int ticket;
        /// <summary>
        /// The balance before the purchase, subtracted from the new total; so too for the tickets.
        /// </summary>
        public int userCurrentGold;
        public int userCurrentTicket;
        public int level;
        public string? url;
        public VipStatusCases vipStatusCase;
    }
}

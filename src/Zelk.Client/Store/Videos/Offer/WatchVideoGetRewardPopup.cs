/*
 * Shows one of two offers, chosen by the type in its data, and leaves the video and the reward to
 * the controller. Initialize starts the controller's listening to the reward stream, and
 * DeInitialize ends it and clears that stream.
 */
namespace Zelk.Client.Store;

/// <summary>The offer of a video that may greet the player at the start.</summary>
public sealed partial class WatchVideoGetRewardPopup(WatchVideoGetRewardPopupController controller) : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        _exitButton.Clicked += controller.Close;
        // With "coin", the watch button leads to WatchForGold. Missing data or another type
        // matches no case: the layout's picture and text stay, and the watch button gets no
        // action.
        switch ((data as DataContainer)?.type)
        {
            case "coin":
                Offer(_coinImg, LocalizationKeys.watchVideoForCoinsPopup, controller.WatchForGold);
                break;
            case "ticket":
                Offer(_ticketImg, LocalizationKeys.watchVideoForTicketsPopup, controller.WatchForTickets);
                break;
        }
    }

    public override void DeInitialize() => controller.DeInitialize();

    private void Offer(string picture, string descriptionKey, Action watch)
    {
        _iconImg.Sprite = Assets.Picture(picture);
        _description.SetLocalizationKey(descriptionKey);
        _watchButton.Clicked += watch;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        /// <summary>"coin" or "ticket".</summary>
        public string? type;
    }
}

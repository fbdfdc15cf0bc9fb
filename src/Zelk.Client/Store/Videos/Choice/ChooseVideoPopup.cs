namespace Zelk.Client.Store;

/// <summary>Offers a video for gold and one for tickets, or tells how long each is away.</summary>
public sealed partial class ChooseVideoPopup(ChooseVideoPopupController controller, TimeProvider clock, ILog log) : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        _cancelButton.Clicked += controller.Close;
        _coins.Button.Clicked += controller.WatchForGold;
        _tickets.Button.Clicked += controller.WatchForTickets;
        if (data is not DataContainer offers)
            return;

        if (!offers.ticketState)
            _tickets.Rest(clock.SecondsUntil(offers.ticketTimer));
        if (!offers.coinState)
        {
            log.Info($"The gold video comes back at {offers.coinTimer:O}");
            _coins.Rest(clock.SecondsUntil(offers.coinTimer));
        }
    }

    public override void DeInitialize() => controller.DeInitialize();

    public sealed class DataContainer : IViewDataContainer
    {
        /// <summary>Whether the gold video can be watched now.</summary>
        public bool coinState;
        public bool ticketState;
        public DateTime coinTimer;
        public DateTime ticketTimer;
    }
}

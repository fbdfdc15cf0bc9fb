namespace Zelk.Client.Store;

/// <summary>Says that gold or tickets are missing and, away from the table, offers the way to the store.</summary>
public sealed partial class NotEnoughGoldPopup(NotEnoughGoldPopupController controller) : ScalingPopup
{
    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        var missing = data as DataContainer ?? new DataContainer();
        var isGold = missing.type == Currency.Gold;
        _description.SetLocalizationKey(isGold ? "pop-up-no-gold" : "pop-up-no-ticket");
        _mainImage.Sprite = Assets.Picture(isGold ? "rewards/no-gold" : "rewards/no-tickets");
        _okButton.Active = missing.screen == ScreenState.Gameplay;
        _earnButton.Active = !_okButton.Active;

        _okButton.Clicked += controller.Close;
        _exitButton.Clicked += controller.Close;
        _earnButton.Clicked += controller.Earn;
    }

    public override void DeInitialize() => controller.DeInitialize();

    public sealed class DataContainer : IViewDataContainer
    {
        /// <summary>"gold", or anything else for tickets.</summary>
        public string? type;

        /// <summary><see cref="ScreenState.Gameplay"/> when the player must stay at the table.</summary>
        public ScreenState screen;
    }
}

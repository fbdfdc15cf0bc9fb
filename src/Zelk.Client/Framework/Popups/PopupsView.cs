namespace Zelk.Client.Framework;

/// <summary>The layer that popups lie in, over everything else of the app.</summary>
public sealed class PopupsView(PopupsViewController controller, PopupsManager popupsManager) : Composite
{
    private readonly Dimmer _dimmer = new();
    private readonly Button _bgCloseButton = Kit.Backdrop().Hidden();
    private readonly Node _container = new();
    private readonly Node _loader = Kit.Spinner().Hidden();

    protected override Node Layout() => new Node().With(_dimmer, _bgCloseButton, _container, _loader);

    protected override void OnCreate()
    {
        base.OnCreate();
        popupsManager._popupScreenCanvas = this;
        controller.Initialize(_container);
        popupsManager.OnEnableDimmer.Subscribe(this, () => _bgCloseButton.Active = _dimmer.IsOn = true);
        popupsManager.OnDisableDimmer.Subscribe(this, () => _bgCloseButton.Active = _dimmer.IsOn = false);
        popupsManager.OnEnableDimmerWithoutClosing.Subscribe(this, () => _dimmer.IsOn = true);
        popupsManager.BeforePopupShow.Subscribe(this, BeforePopupShow);
        popupsManager.ClearChildren.Subscribe(this, _container.DestroyChildren);
        popupsManager.AfterPopupHide.Subscribe(this, AfterPopupHide);
        popupsManager.ShowLoaderEvent.Subscribe(this, ShowLoader);
        popupsManager.HideLoaderEvent.Subscribe(this, HideLoader);
        _bgCloseButton.Clicked += popupsManager.HidePopup;
    }

    protected override void OnDestroy() => controller.DeInitialize();

    // Only the first of a row of popups can be closed by a tap beside it: one that follows from the queue gets its dimmer back
    // without the tap-to-close background.
    private void BeforePopupShow(Node popup)
    {
        _container.Add(popup);
        _bgCloseButton.Active = _dimmer.IsOn = true;
    }

    private void ShowLoader(string message) => _loader.Active = true;

    private void HideLoader() => _loader.Active = false;

    private void AfterPopupHide()
    {
        if (_container.Children.Count == 0)
            _bgCloseButton.Active = _dimmer.IsOn = false;
    }
}

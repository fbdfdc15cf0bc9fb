/*
 * Fills a dialog from an optional DataContainer and passes the confirming press to the controller.
 * The button works only between the end of show and the start of hide, so a press during either
 * animation cannot close the popup.
 */
namespace Zelk.Client.Table;

/// <summary>Shows a plain text until the player confirms it.</summary>
public sealed class MessagePopup(MessagePopupController controller) : ScalingPopup
{
    private const string DefaultMessage = "SOMETHING WENT WRONG";

    private readonly Text _message = Kit.Value(Theme.Body.Wrapping);
    private readonly LabelButton _closeButton = Kit.PrimaryButton("notice-ok");

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        // Missing data, or data of another type, becomes an empty container and so shows
        // DefaultMessage.
        var notice = data as DataContainer ?? new DataContainer();
        _message.Value = string.IsNullOrEmpty(notice.message) ? DefaultMessage : notice.message;
        // The chain sets both to false: the button is off while the popup opens, yet does not look
        // grey.
        _closeButton.Interactable = _closeButton.GreysWhenOff = false;
        _closeButton.Clicked += controller.OnClose;
        if (!string.IsNullOrEmpty(notice.buttonText))
            (_closeButton.Label.localizationKey, _closeButton.Label.Value) = ("", notice.buttonText);
    }

    public override void DeInitialize() => controller.DeInitialize();

    protected override Node Layout() => Kit.Dialog(title: "notice-title", body: _message, buttons: [_closeButton]);

    /// <summary>
    /// Adding to a null afterShow is fine and leaves just the lambda; otherwise the caller's action
    /// runs first.
    /// </summary>
    protected override Task show(Action? beforeShow, Action? afterShow) =>
        base.show(beforeShow, afterShow + (() => _closeButton.Interactable = true));

    protected override Task hide(Action? beforeHide, Action? afterHide)
    {
        _closeButton.Interactable = false;
        return base.hide(beforeHide, afterHide);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? message;

        /// <summary>Without one, the button says "OK" in the player's language.</summary>
        public string? buttonText;
    }
}

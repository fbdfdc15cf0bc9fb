/*
 * Leads the player through two pages before the controller is asked to delete the account. The
 * delete button works while the box on the second page is ticked.
 */
namespace Zelk.Client.Lobby;

/// <summary>Tells what deleting the account means, and then has the player confirm it.</summary>
public sealed partial class DeleteAccountPopup(DeleteAccountPopupController controller, AvatarImageView avatar) : ScalingPopup
{
    private const float PageChangeDuration = 0.3f;

    public override void Initialize(IViewDataContainer? data)
    {
        _buttonNext.Clicked += ShowSecondPage;
        _buttonCancel.Clicked += controller.ClosePopup;
        _buttonCancelInDelete.Clicked += controller.ClosePopup;
        _buttonDelete.Clicked += controller.DeleteAccount;
        _sureToggle.Changed += AllowDeletion;
        // Called by hand, as Changed has not been raised yet and the button would otherwise start
        // enabled.
        AllowDeletion(false);
        avatar.Download(controller.SetAvatarUrl(), controller.SetVipStatus(), controller.SetUserLevel());
    }

    public override void DeInitialize() => controller.DeInitialize();

    private void ShowSecondPage()
    {
        // Both scales run together over the same time. Nothing leads back to the first page;
        // cancel closes the popup.
        _firstPopup.ScaleTo(0, PageChangeDuration);
        _secondPopup.ScaleTo(1, PageChangeDuration);
    }

    private void AllowDeletion(bool isSure) => (_buttonDelete.Interactable, _nonInteractableImg.Active) = (isSure, !isSure);
}

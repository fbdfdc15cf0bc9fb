/*
 * Joins the friend list, the request page and the search by id to the controller's notices. FindID
 * hands over the typed number, and the outcome returns through IdFound, IdNotFound or SendRequest.
 * Those handlers share the search button's height and the error line's scale, which have to change
 * together to keep the two apart.
 */
namespace Zelk.Client.Friends;

/// <summary>The older friend list, with its request page and its search by id. No button opens it any more.</summary>
public sealed partial class FriendListPanel(FriendListPanelController controller) : FriendPanel
{
    private const float FoldDuration = 0.1f;
    private const float ErrorMoveDuration = 0.3f;
    private const float ErrorStay = 2;
    private const float SearchButtonY = -100;
    private const float SearchButtonYBelowError = -200;

    private static readonly Vector2 Folded = new(1, 0);

    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        controller.NotifsCount.Subscribe(this, NotificationsCount);
        controller.InstantiateFriendItem.Subscribe(this, InstantiateFriendItem);
        controller.InstantiateRequestItem.Subscribe(this, InstantiateRequestItem);
        controller.IdNotFound.Subscribe(this, IdNotFound);
        controller.IdFound.Subscribe(this, IdFound);
        controller.OnClickSendRequest.Subscribe(this, SendRequest);
        _closeButton.Clicked += controller.OnClose;
        _okButton.Clicked += CloseRequestSentText;

        // The event lives only within this method, so the page's buttons are bound by the Invoke
        // here.
        using var once = new SelfDestructiveEvent();
        once.action += BindPageButtons;
        once.Invoke();
    }

    public void GoToRequestScreen() => _friendRequestBg.ScaleTo(1, FoldDuration);

    public void GoToListScreen() => _friendRequestBg.ScaleTo(Folded, FoldDuration);

    public void OnAddClick() => _findFriend.Active = true;

    public void FindID() => controller.OnSearchClick(_typeFriendIdField.Number());

    public void UpdateInfo() => NotificationsCount(controller.requestsCount);

    public void NotificationsCount(int count)
    {
        _notifsCount.Value = $"{count}";
        _notifsImage.Active = count != 0;
        // With no requests left the request page folds away, so the player is not kept on an empty
        // page.
        if (count == 0)
            GoToListScreen();
    }

    public void InstantiateFriendItem(FriendListPopupItemView.DataContainer data) =>
        _listScrollView.Content.Create<FriendListPopupItemView>().Initialize(data, isRequest: false);

    public void InstantiateRequestItem(FriendListPopupItemView.DataContainer data) =>
        _requestScrollView.Content.Create<FriendListPopupItemView>().Initialize(data, isRequest: true);

    /// <summary>
    /// Undoes what an error moved: the button rises to -100 while the line shrinks.
    /// </summary>
    public void IdFound()
    {
        _search.MoveLocalYTo(SearchButtonY, ErrorMoveDuration);
        _errorLine.ScaleTo(0, ErrorMoveDuration);
    }

    public void IdNotFound()
    {
        _errorMessage.SetLocalizationKey("in-game-no-user-id");
        ShowErrorLine();
    }

    /// <summary>
    /// Success folds the error line quickly and swaps the form for the confirmation. Failure shows
    /// the given message itself in place of a localized text.
    /// </summary>
    public void SendRequest(string? message, bool success)
    {
        if (success)
        {
            _errorLine.ScaleTo(0, FoldDuration);
            ShowRequestSent(true);
            return;
        }

        (_errorMessage.localizationKey, _errorMessage.Value) = ("", message);
        ShowErrorLine();
    }

    public void CloseRequestSentText()
    {
        ShowRequestSent(false);
        // An error before the successful request may have left the button lowered, and SendRequest
        // does not raise it.
        _search.MoveLocalYTo(SearchButtonY, ErrorMoveDuration);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void BindPageButtons()
    {
        _requestButton.Clicked += GoToRequestScreen;
        _closeRequestButton.Clicked += GoToListScreen;
        _addButton.Clicked += OnAddClick;
        _search.Clicked += FindID;
    }

    /// <summary>
    /// The confirmation and the form exclude each other: showing one hides the search button and
    /// the field.
    /// </summary>
    private void ShowRequestSent(bool shown) =>
        (_requestSent.Active, _search.Active, _typeFriendIdField.Active) = (shown, !shown, !shown);

    /// <summary>
    /// Makes room and grows the line at the same time, then takes both back in turn.
    /// </summary>
    private void ShowErrorLine()
    {
        _search.MoveLocalYTo(SearchButtonYBelowError, ErrorMoveDuration);
        _errorLine.ScaleTo(1, ErrorMoveDuration);
        // The 2 seconds run from the start of the 0.3 second growth, so the line stands at full
        // size for about 1.7. The button rises only once the line has shrunk, or it would pass
        // over the text.
        Run(async () =>
        {
            await Wait(ErrorStay);
            await _errorLine.ScaleTo(0, ErrorMoveDuration).Finished;
            _search.MoveLocalYTo(SearchButtonY, ErrorMoveDuration);
        });
    }
}

/*
 * Fetches the race and raises it as a notice together with the player's id, so the panel draws
 * without touching the network. It also opens the info popup and hides the panel on the panel's
 * request.
 */
namespace Zelk.Client.Events;

/// <summary>Fetches the player's race.</summary>
public sealed class RacingPanelController(NetworkService network, UserService user, PanelsManager panels, PopupsManager popups)
    : Controller
{
    /// <summary>The race, and the player's own id.</summary>
    public Notice<RacingResponseBody, int> RacingResponse { get; } = new();

    public Notice<GetPopupResponseBody> RacingWinnerResponse { get; } = new();

    public void Initialize() => network.Get<RacingResponseBody>(RequestType.Racing, OnRacingSuccess, OnRacingFail);

    public void OnRacingSuccess(RacingResponseBody answer) => RacingResponse.Raise(answer, user.UserId);

    /// <summary>The track simply stays empty.</summary>
    public static void OnRacingFail(int status, string reason)
    {
    }

    /// <summary>
    /// The panel calls this for an unseen race; the popup's button then reports the race as seen.
    /// </summary>
    public void ShowRacingInfoPopup(int racingId) =>
        popups.ShowPopup<RacingInfoPopup>(new RacingInfoPopup.DataContainer { racingId = racingId });

    public void ClosePanel() => panels.HidePanel(PanelsManager.Panels.RacingPanel);
}

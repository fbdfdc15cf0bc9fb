/*
 * Holds the claim-and-hide step that the race popups share; subclasses either add nothing or, for
 * the winner, pass a callback that pays the prize.
 */
namespace Zelk.Client.Events;

/// <summary>The logic of a popup that the server keeps pending until it is claimed.</summary>
public abstract class RacingPopupController(NetworkService network, PopupsManager popups) : Controller
{
    protected NetworkService Network => network;

    public void ClosePopup(string? popupId, Action? onClaimed = null)
    {
        var claim = new ClaimPopupRequestBody { popupId = popupId };
        // onClaimed runs only when the claim succeeds, and by then the popup is usually gone,
        // since hiding does not wait for the answer.
        network.Post<PostStatusCodeSuccess>(RequestType.ClaimPopup, claim, _ => onClaimed?.Invoke());
        popups.HidePopup();
    }
}

public sealed class RacingWelcomePopupController(NetworkService network, PopupsManager popups)
    : RacingPopupController(network, popups);

public sealed class RacingEndedPopupController(NetworkService network, PopupsManager popups)
    : RacingPopupController(network, popups);

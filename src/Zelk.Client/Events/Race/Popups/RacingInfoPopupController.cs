namespace Zelk.Client.Events;

/// <summary>Tells the server that the player has read how the race works.</summary>
public sealed class RacingInfoPopupController(NetworkService network, PopupsManager popups) : Controller
{
    public void OnOkButtonClick(int racingId)
    {
        var seen = new PostRespondRacingInfoPopupBody { racingId = racingId };
        network.Post<PostStatusCodeSuccess>(RequestType.RacingInfoPopup, seen, onSuccess: null);
        popups.HidePopup();
    }
}

namespace Zelk.Client.Services;

/// <summary>The features that the server switches on, with what holds until it has answered. Main thread only.</summary>
public sealed class ConfigurationsService
{
    /// <summary>The networks that the account can be linked to.</summary>
    public readonly List<string> userConnections = [];

    public bool showGoldVideoPopup = true;
    public bool showTicketVideoPopup = true;
    public bool showRacingButton;

    /// <summary>0 hidden, 1 running, 2 finished.</summary>
    public int racingButtonState;

    public int tournamentVipPoints;
    public ShowFeatures? showFeatures;

    public void Apply(ConfigurationsResponseBody answer)
    {
        showGoldVideoPopup = answer.showGoldVideoPopup;
        showTicketVideoPopup = answer.showTicketVideoPopup;
        tournamentVipPoints = answer.tournamentVipPoints;
        showRacingButton = answer.showRacingButton;
        racingButtonState = answer.racingButton;
        showFeatures = answer.showFeatures;
        userConnections.AddRange(answer.userConnections ?? []);
    }
}

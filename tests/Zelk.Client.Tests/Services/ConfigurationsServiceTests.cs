/*
 * Applies several server answers in a row to one ConfigurationsService, each turned from JSON into
 * a body by Read, and checks what remains. Switches follow the latest answer, while linked
 * networks add up over all of them.
 */
namespace Zelk.Client.Tests.Services;

public sealed class ConfigurationsServiceTests
{
    [Fact]
    public void The_videos_are_offered_until_the_server_says_otherwise_and_linked_networks_only_add_up()
    {
        var configurations = new ConfigurationsService();
        Assert.Equal((true, true, false, 0), Switches(configurations));

        configurations.Apply(Read("""
            {"showGoldVideoPopup":false,"showTicketVideoPopup":true,"showRacingButton":true,"racingButton":2,
             "tournamentVipPoints":10,"userConnections":["fb"],"showFeatures":{"editUsername":true}}
            """));
        // Neither a null list nor an empty one removes the network already known.
        configurations.Apply(Read("""{"showTicketVideoPopup":true,"userConnections":null}"""));
        configurations.Apply(Read("""{"showTicketVideoPopup":true,"userConnections":[]}"""));
        Assert.Equal(["fb"], configurations.userConnections);
        configurations.Apply(Read("""{"showTicketVideoPopup":true,"userConnections":["vk"]}"""));

        // The last answer names only the ticket video, so the racing button falls back from true
        // and 2 to false and 0, and the features to null.
        Assert.Equal((false, true, false, 0), Switches(configurations));
        Assert.Equal(["fb", "vk"], configurations.userConnections);
        Assert.Null(configurations.showFeatures);
    }

    private static (bool Gold, bool Ticket, bool Racing, int RacingState) Switches(ConfigurationsService configurations) =>
        (configurations.showGoldVideoPopup, configurations.showTicketVideoPopup, configurations.showRacingButton,
            configurations.racingButtonState);

    private static ConfigurationsResponseBody Read(string json) =>
        Assert.IsType<ConfigurationsResponseBody>(WireJson.Deserialize<ConfigurationsResponseBody>(json));
}

namespace Zelk.Client.Events;

/// <summary>How the prize of a daily task flies to the counter, from its row and from the popup alike.</summary>
internal static class TaskPrizes
{
    private const int CoinCount = 20;
    private const float FlightDuration = 1.5f;

    private static readonly Vector2 LandingOffset = new(20, 30);

    public static void FlyTaskPrize(this PanelsManager panels, Node button) =>
        panels.ShowCoinsAnimation(
            button.WorldCenter, panels.CoinsPanelRect.WorldCenter + LandingOffset, CoinCount, FlightDuration);
}

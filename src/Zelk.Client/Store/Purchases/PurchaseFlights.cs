namespace Zelk.Client.Store;

/// <summary>What was paid for flies to its counter for longer than a free reward does.</summary>
internal static class PurchaseFlights
{
    private const int Count = 20;
    private const float Duration = 1.5f;

    private static readonly Vector2 LandingOffset = new(20, 30);

    public static void FlyBoughtGold(this PanelsManager panels) =>
        panels.ShowCoinsAnimation(Scene.CanvasSize / 2, panels.CoinsPanelRect.WorldCenter + LandingOffset, Count, Duration);

    public static void FlyBoughtTickets(this PanelsManager panels) =>
        panels.ShowTicketsAnimation(Scene.CanvasSize / 2, panels.TicketsPanelRect.WorldCenter + LandingOffset, Count, Duration);
}

namespace Zelk.Client.Store;

/// <summary>The way to the popup for a missing balance.</summary>
internal static class NotEnough
{
    /// <param name="currency">One of <see cref="Currency"/>.</param>
    public static void ShowNotEnough(this PopupsManager popups, string currency, ScreenState screen = ScreenState.Lobby) =>
        popups.ShowPopup<NotEnoughGoldPopup>(new NotEnoughGoldPopup.DataContainer { type = currency, screen = screen });
}

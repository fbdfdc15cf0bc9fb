namespace Zelk.Client.Table;

/// <summary>What the round's and the game's result share: while one is up, the table's menus are closed and locked.</summary>
public abstract class ResultPopupController(PanelsManager panels, PopupsManager popups, UserService userService) : Controller
{
    protected PopupsManager Popups => popups;

    protected UserService User => userService;

    public void DisableDimmer() => popups.DisableDimmer();

    public override void DeInitialize()
    {
        panels.SetMenuButton(true);
        base.DeInitialize();
    }

    protected void CloseMenus()
    {
        panels.SetMenuButton(false);
        panels.HidePanel<SettingsPanel>();
        panels.HidePanel<UserPanel>();
        panels.HidePanel<EmojiPanel>();
        panels.HidePanel<GiftsPanel>();
        panels.HidePanel<OpponentMenuPanel>();
    }

    /// <summary>The player's entry of a map by user id.</summary>
    protected T? Mine<T>(Dictionary<int, T>? byUser) => byUser is null ? default : byUser.GetValueOrDefault(userService.UserId);

    protected T? Theirs<T>(Dictionary<int, T>? byUser) =>
        byUser is null ? default : byUser.LastOrDefault(entry => entry.Key != userService.UserId).Value;
}

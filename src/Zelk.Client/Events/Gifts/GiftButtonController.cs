namespace Zelk.Client.Events;

/// <summary>Tells a gift's button whether the player may send VIP gifts.</summary>
public sealed class GiftButtonController(UserService userService) : Controller
{
    public bool IsVip => userService.AuthData.vip;
}

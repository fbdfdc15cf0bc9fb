/*
 * ScreenManager chooses its transitions by this value and starts at Loading.
 */
namespace Zelk.Client.Framework;

public enum ScreenState
{
    Lobby,
    Gameplay,
    Store,
    Loading,
    Tournament,
}

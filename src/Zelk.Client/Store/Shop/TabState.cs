namespace Zelk.Client.Store;

public enum TabState
{
    Store,
    Free,
    Ticket,
}

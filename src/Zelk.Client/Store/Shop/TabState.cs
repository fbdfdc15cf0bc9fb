namespace Zelk.Client.Store;

/// <summary>The part of the store that a caller asks for.</summary>
public enum TabState
{
    Store,
    Free,
    Ticket,
}

namespace Zelk.Client.Framework;

/// <summary>What lies at the top level of the scene, from back to front.</summary>
public enum Layer
{
    Lobby,
    Store,
    Tournament,
    Table,
    UpperPanel,
    Loading,
    Panels,
    Popups,

    /// <summary>Fireworks and the like, which play over a popup.</summary>
    Effects,

    /// <summary>What the device itself shows over the app.</summary>
    Platform,
}

public static class Layers
{
    public static T OnLayer<T>(this T node, Layer layer)
        where T : Node => node.Set(it => it.SortingOrder = (int)layer);
}

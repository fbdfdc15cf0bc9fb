namespace Zelk.Client.Framework;

/// <summary>A view that slides or grows over the current screen. Its own hide ends by destroying it.</summary>
public abstract class BasePanel : BaseView, IInitializeableView
{
    public float ShowHideDuration { get; protected init; } = 0.4f;

    public Node ViewRectangle => this;

    /// <summary>Whether the panels manager has started this panel's hide.</summary>
    public bool IsLeaving { get; internal set; }

    public abstract void Initialize(IViewDataContainer? data);
}

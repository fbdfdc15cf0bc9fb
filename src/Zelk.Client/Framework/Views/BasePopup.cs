namespace Zelk.Client.Framework;

/// <summary>A modal view. It is inactive while it waits in the queue, and its manager destroys it after its hide.</summary>
public abstract class BasePopup : BaseView, IInitializeableView
{
    protected float showHideDuration = 0.4f;

    /// <summary>The opacity of the dimmer, for a popup that has its own.</summary>
    protected float canvasAlpha = 0.6f;

    protected BasePopup() => CatchesPointer = true;

    public Node ViewRectangle => this;

    public abstract void Initialize(IViewDataContainer? data);

    /// <summary>Releases what <see cref="Initialize"/> took. Runs once, when the popup is destroyed.</summary>
    public virtual void DeInitialize()
    {
    }

    protected sealed override void OnDestroy() => DeInitialize();
}

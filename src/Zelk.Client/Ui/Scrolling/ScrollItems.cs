namespace Zelk.Client.Ui;

/// <summary>A view that can take another record in place of the one that it shows.</summary>
public interface IReInitializeableView
{
    void ReInitialize(IViewDataContainer? data);
}

/// <summary>An item of a <see cref="VerticalScrollView"/>.</summary>
public interface IScrollItem : IInitializeableView, IReInitializeableView;

/// <summary>An item of a <see cref="CircleScrollView"/>.</summary>
public interface ICircleScrollItem : IInitializeableView, IReInitializeableView
{
    Node Content { get; }

    void Enable();

    void Disable();
}

namespace Zelk.Client.Framework;

public interface IView;

/// <summary>Marks the data record that a view takes in <see cref="IInitializeableView.Initialize"/>.</summary>
public interface IViewDataContainer;

/// <summary>A view that is made from a template and then handed its data, once, before its first show.</summary>
public interface IInitializeableView
{
    Node ViewRectangle { get; }

    void Initialize(IViewDataContainer? data);
}

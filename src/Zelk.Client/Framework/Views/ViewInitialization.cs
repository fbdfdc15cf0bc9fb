namespace Zelk.Client.Framework;

/// <summary>How the managers hand a new view its data.</summary>
internal static class ViewInitialization
{
    /// <summary>A view that fails here is never shown, so it must not stay to listen, block input or count as open.</summary>
    public static void InitializeOrDestroy(this IInitializeableView view, IViewDataContainer? data)
    {
        try
        {
            view.Initialize(data);
        }
        catch
        {
            view.ViewRectangle.Destroy();
            throw;
        }
    }
}

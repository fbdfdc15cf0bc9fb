namespace Zelk.Tools;

/// <summary>One picture of the gallery: its name, and how a client that has just reached the lobby comes to show it.</summary>
/// <param name="Name">The view's class name; further states of a view add "-state".</param>
public sealed record Exhibit(string Name, Action<HeadlessClient> Arrange)
{
    /// <summary>False for what is seen before the sign-in: the client has then only just started.</summary>
    public bool StartsInLobby { get; init; } = true;

    /// <summary>The seconds for which the client runs on before the picture is taken.</summary>
    public float SettlingTime { get; init; } = 1.5f;

    public static Exhibit Popup<T>(IViewDataContainer? data = null, string? state = null)
        where T : BasePopup => new(NameOf<T>(state), client => client.Get<PopupsManager>().ShowPopup<T>(data));

    public static Exhibit Panel<T>(IViewDataContainer? data = null, string? state = null)
        where T : BasePanel => new(NameOf<T>(state), client => client.Get<PanelsManager>().ShowPanel<T>(data));

    public static Exhibit Of<T>(Action<HeadlessClient> arrange, string? state = null)
        where T : Node => new(NameOf<T>(state), arrange);

    public void Show(HeadlessClient client)
    {
        Arrange(client);
        client.Wait(SettlingTime);
    }

    private static string NameOf<T>(string? state) => state is null ? typeof(T).Name : $"{typeof(T).Name}-{state}";
}

/// <summary>The exhibits of one feature. The gallery finds every such class by itself.</summary>
public interface IExhibits
{
    IEnumerable<Exhibit> All { get; }
}

using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Tests;

/// <summary>The real client against the real local server, on a clock that the test moves. Its failures fail the test.</summary>
public sealed partial class TestApp(HeadlessWorld? world = null, Action<IServiceCollection>? rebind = null)
    : HeadlessClient(world, rebind)
{
    public IEnumerable<string> Log => World.Log.Lines;

    /// <param name="world">Another client's, to play with it on one server.</param>
    public static TestApp InLobby(HeadlessWorld? world = null) => new TestApp(world).ToLobby();

    public string Translation(string key, params object[] parameters) =>
        string.Format(Get<ILocalizationProvider>().GetLocalizedTextByKey(key), parameters);

    public T ShowPopup<T>(IViewDataContainer? data = null)
        where T : BasePopup
    {
        Get<PopupsManager>().ShowPopup<T>(data);
        return WaitFor<T>();
    }

    public T ShowPanel<T>(IViewDataContainer? data = null)
        where T : BasePanel
    {
        Get<PanelsManager>().ShowPanel<T>(data);
        Wait(1);
        return WaitFor<T>();
    }

    /// <summary>Sends the client a message on its user channel, as the server would.</summary>
    public void PushToUser(WebSocketEvents socketEvent, object body) => Push(ChannelNames.UserClient(UserId), socketEvent, body);

    public void PushToRoom(WebSocketEvents socketEvent, object body) =>
        Push(ChannelNames.RoomClient(Get<GamePlayService>().RoomId ?? ""), socketEvent, body);

    private void Push(string channel, WebSocketEvents socketEvent, object body)
    {
        Wire.Push(channel, socketEvent, body);
        Frame();
    }
}

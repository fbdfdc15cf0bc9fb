namespace Zelk.Client.Friends;

/// <summary>Accepts, rejects or cancels the request of one row.</summary>
public sealed class NewFriendRequestController(NetworkService networkService) : Controller
{
    public Notice CloseRequest { get; } = new();

    public void OnClickAccept(int requestId, RequestType type) =>
        networkService.PostIfGranted(type, new PostRespondFriendRequestBody { fRequestId = requestId }, CloseRequest.Raise);
}

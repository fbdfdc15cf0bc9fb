namespace Zelk.Client.Network;

public sealed class NetworkService;

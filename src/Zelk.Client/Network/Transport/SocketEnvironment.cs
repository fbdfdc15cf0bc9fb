namespace Zelk.Client.Network;

/// <summary>What a connection needs from the world around it.</summary>
public sealed record SocketEnvironment(ISocketConnector Connector, IWorkerPool Workers, TimeProvider Time, ILog Log);

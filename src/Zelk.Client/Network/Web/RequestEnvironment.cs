namespace Zelk.Client.Network;

/// <summary>What a web request needs from the world around it.</summary>
public sealed record RequestEnvironment(HttpClient Http, IWorkerPool Workers, MainThread MainThread, Lumbermill Lumbermill);

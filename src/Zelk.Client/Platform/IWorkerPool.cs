namespace Zelk.Client.Platform;

/// <summary>
/// Runs work away from the main thread. The work keeps its synchronization context and never blocks, so that a run
/// without a window can put all of it on one thread and repeat exactly.
/// </summary>
public interface IWorkerPool
{
    Task Run(Func<Task> work);
}

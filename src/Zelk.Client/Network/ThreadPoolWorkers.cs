namespace Zelk.Client.Network;

/// <summary>Runs work on the thread pool, whose threads never keep the process alive.</summary>
public sealed class ThreadPoolWorkers : IWorkerPool
{
    public Task Run(Func<Task> work) => Task.Run(work);
}

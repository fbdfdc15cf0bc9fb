namespace Zelk.Client.Framework;

public static partial class QuorvaneExtensions
{
    /// <summary>Calls back later, unless the node is destroyed or deactivated by then.</summary>
    public static Sequence WaitForSeconds(this Node node, float seconds, Action onComplete) => node.Run(async () =>
    {
        await node.Wait(seconds);
        if (node.Active)
            onComplete();
    });

    /// <summary>Starts all sequences on the node at once, and ends when they all have.</summary>
    public static Task WaitAll(this Node node, IEnumerable<Func<Task>> sequences)
    {
        var started = sequences.Select(node.Run).ToList();
        return node.WaitUntil(() => started.TrueForAll(sequence => !sequence.IsRunning));
    }
}

namespace Zelk.Client.Framework;

public static partial class QuorvaneExtensions
{
    /// <summary>
    /// Calls back later, unless the node is destroyed or deactivated first: a node that goes inactive for any moment of the
    /// wait, itself or through a parent, never calls back, also when it is switched on again.
    /// </summary>
    public static Sequence WaitForSeconds(this Node node, float seconds, Action onComplete)
    {
        Sequence? wait = null;
        return wait = node.Run(async () =>
        {
            node.Deactivated += Stop;
            try
            {
                await node.Wait(seconds);
            }
            finally
            {
                node.Deactivated -= Stop;
            }

            onComplete();
        });

        void Stop() => wait?.Stop();
    }

    /// <summary>Starts all sequences on the node at once, and ends when they all have.</summary>
    public static Task WaitAll(this Node node, IEnumerable<Func<Task>> sequences)
    {
        var started = sequences.Select(node.Run).ToList();
        return node.WaitUntil(() => started.TrueForAll(sequence => !sequence.IsRunning));
    }
}

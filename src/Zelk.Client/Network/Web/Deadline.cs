namespace Zelk.Client.Network;

/// <summary>Limits the wait for an answer, since a request that meets no server calls neither of its callbacks.</summary>
public sealed class Deadline
{
    private readonly Action? _onMissed;
    private bool _isOver;

    public Deadline(MainThread mainThread, float seconds, Action? onMissed)
    {
        _onMissed = onMissed;
        mainThread.Run(async () =>
        {
            await mainThread.Wait(seconds);
            Expire();
        });
    }

    /// <summary>Ends the wait quietly. False when it was over already.</summary>
    public bool TryMeet()
    {
        var isInTime = !_isOver;
        _isOver = true;
        return isInTime;
    }

    /// <summary>Stops waiting now, as if the time had run out.</summary>
    public void Expire()
    {
        if (TryMeet())
            _onMissed?.Invoke();
    }

    /// <summary>A callback that takes the answer only while it is still waited for.</summary>
    public Action<TAnswer> InTime<TAnswer>(Action<TAnswer> onAnswer) => answer =>
    {
        if (TryMeet())
            onAnswer(answer);
    };
}

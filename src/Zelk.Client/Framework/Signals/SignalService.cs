namespace Zelk.Client.Framework;

public enum Signal
{
    /// <summary>The player has chosen a suit; the argument is that <see cref="CardSuit"/>.</summary>
    ShowWishedSuit,
    FirstCardDealt,
}

/// <summary>A bus for notices between views of the table that do not know each other.</summary>
public sealed class SignalService
{
    public readonly Dictionary<Signal, Action<object?>?> _signals =
        Enum.GetValues<Signal>().ToDictionary(signal => signal, _ => default(Action<object?>));

    public void Subscribe(Signal signal, Action<object?> onSignal) => _signals[signal] += onSignal;

    public void Unsubscribe(Signal signal, Action<object?> onSignal) => _signals[signal] -= onSignal;

    public void Trigger(Signal signal, object? arg = null) => _signals[signal]?.Invoke(arg);
}

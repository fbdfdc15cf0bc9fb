namespace Zelk.Client.Lobby;

/// <summary>
/// Opens one popup for each record that waits on the server, however often the lobby asks. The server lists a record until
/// the player has dealt with it, and every show of the lobby asks again.
/// </summary>
public sealed class PendingPopups(PopupsManager popups, MainThread mainThread)
{
    private const double NotClosed = double.PositiveInfinity;

    private readonly Dictionary<(Type Popup, object? Record), double> _closedAt = [];

    /// <summary>Begins a round of questions to the server.</summary>
    public Pass BeginPass() => new(this, mainThread.Time);

    private TPopup Show<TPopup>(object? record, IViewDataContainer? data)
        where TPopup : BasePopup
    {
        var popup = popups.ShowPopup<TPopup>(data);
        popup.Destroyed += () => _closedAt[(typeof(TPopup), record)] = mainThread.Time;
        return popup;
    }

    /// <summary>A round of questions. Its answers may still list a record that the player has just dealt with.</summary>
    public sealed class Pass(PendingPopups owner, double startedAt)
    {
        /// <param name="record">Any value that tells the record from the others of its kind.</param>
        public void Open<TPopup>(object? record, IViewDataContainer? data)
            where TPopup : BasePopup => Reserve<TPopup>(record)?.Open(data);

        /// <summary>The right to open the record's popup; null if it has been up or queued since this pass began.</summary>
        public Reservation<TPopup>? Reserve<TPopup>(object? record)
            where TPopup : BasePopup
        {
            var key = (typeof(TPopup), record);
            if (owner._closedAt.TryGetValue(key, out var closedAt) && closedAt >= startedAt)
                return null;

            owner._closedAt[key] = NotClosed;
            return new Reservation<TPopup>(owner, record);
        }
    }

    /// <summary>A popup that no other pass will open.</summary>
    public sealed class Reservation<TPopup>(PendingPopups owner, object? record)
        where TPopup : BasePopup
    {
        public TPopup Open(IViewDataContainer? data) => owner.Show<TPopup>(record, data);
    }
}

/*
 * Becomes active with an empty layout whatever its data, and declares a container for the state
 * and time of two offers.
 */
namespace Zelk.Client.Store;

public sealed class ChooseVideoPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public bool coinState;
        public bool ticketState;
        public DateTime coinTimer;
        public DateTime ticketTimer;
    }
}

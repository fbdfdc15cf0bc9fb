/*
 * Fills one card from a record and the state of the tab it belongs to. Initialize writes the
 * texts, shows or hides the VIP mark, the joined marks and the clock, and leaves the button's
 * label and state to DressButton. A press hands the record's values to the controller, which opens
 * the statistics.
 */
namespace Zelk.Client.Events;

/// <summary>A tournament's card: its fund, the player's games in it, the time left and the button that opens it.</summary>
public sealed partial class TournamentItemView(TournamentItemController controller, TimeProvider clock) : SlidingItem
{
    private const float UpcomingButtonAlpha = 0.4f;

    public void Initialize(DataContainer data, TournamentActiveState state)
    {
        _tournamentImage.DownloadTournamentImages(data.tournamentImage);
        _name.Value = data.name;
        _fundText.Value = $"{data.fund}";
        _maxGames.Value = $"{data.playedGames}/{data.maxGames}";
        _vipContainer.Active = data.vip != 0;
        _joinedImage.Active = _joinedFlags.Active = data.joined;
        DressButton(data.joined, isUpcoming: !data.joined && state == TournamentActiveState.Upcoming);
        // Adds a handler and removes none, so Initialize must run once per card, or one press
        // would visit twice.
        _visitButton.Clicked += () =>
            controller.VisitTournament(data.joined, data.id, data.minLvl, data.maxGames, data.playedGames);

        // A running tournament counts down to its end and an upcoming one to its start; an ended
        // one has no clock to start.
        _timer.Active = state != TournamentActiveState.Ended;
        if (_timer.Active)
            _remaining.StartWithDays(clock.SecondsUntil(state == TournamentActiveState.Active ? data.endDate : data.startDate));
    }

    /// <summary>
    /// An upcoming tournament that is not joined gets the "soon" label, cannot be pressed and fades
    /// to 0.4. For a joined one the caller passes isUpcoming as false, so its button stays usable.
    /// </summary>
    private void DressButton(bool isJoined, bool isUpcoming)
    {
        _visitButton.Label.SetLocalizationKey(
            isJoined ? LocalizationKeys.tournamentVisit
            : isUpcoming ? LocalizationKeys.tournamentSoon
            : LocalizationKeys.tournamentJoin);
        _visitButton.Interactable = !isUpcoming;
        _visitButton.Alpha = isUpcoming ? UpcomingButtonAlpha : 1;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public int id;
        public int templateId;
        public string? name;
        public string? shortInfo;
        public string? longInfo;
        public int maxGames;
        public int minLvl;
        public DateTime startDate;
        public DateTime endDate;
        public bool active;
        public bool joined;
        public int playedGames;
        public string? tournamentImage;
        public int fund;
        public int vip;
    }
}

/*
 * Requests the table types and raises them as one list of records; an answer without data raises
 * an empty list, and a failed request is logged and raises nothing.
 */
namespace Zelk.Client.Events;

/// <summary>Fetches the table types of the tournaments.</summary>
public sealed class TournamentChooseTableController(NetworkService network, ILog log) : Controller
{
    public Notice<List<TournamentTableItemView.DataContainer>> InstantiateGameItem { get; } = new();

    /// <summary>
    /// The answer goes out only through the notice, so subscribe before calling this.
    /// </summary>
    public void Initialize() => network.Get<GetTournamentRoomTypesResponse>(
        RequestType.TournamentRoomTypes,
        answer => InstantiateGameItem.Raise(answer.data?.ConvertAll(RecordOf) ?? []),
        log.RequestFailed("RoomTypes"));

    private static TournamentTableItemView.DataContainer RecordOf(GetTournamentRoomsItemBody table) => new()
    {
        type = table.type,
        xp = table.xp,
        tournamentScore = table.tournamentScore,
        bet = table.bet,
        availableForUser = table.availableForUser,
    };
}

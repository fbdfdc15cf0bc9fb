namespace Zelk.Client.Services;

/// <summary>The current game, as the table and its popups share it. Main thread only.</summary>
public sealed class GamePlayService
{
    public int _opponentId;
    public bool _gameEnded;

    /// <summary>The player pressed play again in the game-end popup.</summary>
    public bool playAgain;

    /// <summary>The table's state has arrived since the last refresh.</summary>
    public bool reconnectDataReceived;

    /// <summary>The bidding panel must take its state from the reconnect message.</summary>
    public bool reconnectStateForSelectSuitPanel;

    /// <summary>The connection-lost popup is up.</summary>
    public bool disconnectedPopup;

    public string? RoomId { get; private set; }

    /// <summary>The code of the round's turned-up card.</summary>
    public string? Trump { get; private set; }

    /// <summary>The played card that ended a friend battle's game; an ordinary game leaves it empty.</summary>
    public ReactiveProperty<PlayedCardBody?> GameEndData { get; } = new();

    /// <summary>The last forced end, a <see cref="RoundEndBody"/>.</summary>
    public ReactiveProperty<BaseSocketReceive?> ForceEndData { get; } = new();

    public ReactiveProperty<List<GetGiftListResponseBody>?> GiftsData { get; } = new();

    public List<GetGiftListResponseBody>? GetGifsData => GiftsData.Value;

    public ReactiveProperty<List<GetStatusListResponseBody>?> StatusData { get; } = new();

    public void SetRoomId(string? roomId) => RoomId = roomId;

    public void SetTrump(string? trump) => Trump = trump;

    /// <summary>Also forgets the forced end of an earlier game, which would otherwise be shown in this one's place.</summary>
    public void SetGameEndData(PlayedCardBody? data)
    {
        ForceEndData.Value = null;
        GameEndData.Value = data;
    }

    public void SetForceEndData(BaseSocketReceive? data) => ForceEndData.Value = data;

    public void SetGiftsData(List<GetGiftListResponseBody> data) => GiftsData.Value = data;

    public void SetStatusData(List<GetStatusListResponseBody> data) => StatusData.Value = data;
}

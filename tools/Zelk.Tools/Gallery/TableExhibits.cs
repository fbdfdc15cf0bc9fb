/*
 * Supplies the pictures of a game at the table. The delegates form a chain in which each continues
 * the one before: Deal, TakeTheTrump, OpponentShowsCards, AfterFirstTrick. A change of timing or
 * cards early in the chain therefore moves every later picture. Since the hands are fixed, the
 * same moment comes up in each language. The short settling times catch moments that pass quickly.
 */
namespace Zelk.Tools;

internal sealed class TableExhibits : IExhibits
{
    /// <summary>
    /// Upper and lower case stand for different cards, as both 'f' and 'F' are in this hand. The
    /// scripts below play 'A' and then 'F', so both must stay in it.
    /// </summary>
    private const string OwnHand = "pgfnFoA";
    private const string OpponentHand = "kmatyuvw";
    private const char TurnedCard = 'd';

    public IEnumerable<Exhibit> All =>
    [
        Exhibit.Of<GameplayScreen>(AfterFirstTrick),
        Exhibit.Of<GameplayScreen>(Deal, "bazar"),
        Exhibit.Of<GameplayScreen>(client => TakeTheTrump(client), "taken") with { SettlingTime = 0.6f },
        Exhibit.Of<GameplayScreen>(client => TakeTheTrump(client).WaitForTurn(), "declaring") with { SettlingTime = 0.6f },
        Exhibit.Of<GameplayScreen>(OpponentShowsCards, "shown") with { SettlingTime = 0.7f },
        Exhibit.Of<GameplayScreen>(Gestures, "gestures") with { SettlingTime = 0.9f },
        Exhibit.Of<GameplayScreen>(LateInALongGame, "resumed"),
    ];

    private static void Deal(HeadlessClient client) => client.ToTable(OwnHand, OpponentHand, TurnedCard);

    /// <summary>
    /// Waits 1.5 seconds after the deal before taking, and returns the client so that a play or a
    /// wait for the turn can follow.
    /// </summary>
    private static HeadlessClient TakeTheTrump(HeadlessClient client)
    {
        Deal(client);
        client.Wait(1.5f);
        client.Take();
        return client;
    }

    private static void OpponentShowsCards(HeadlessClient client)
    {
        TakeTheTrump(client).Play('A');
        client.WaitUntil(() => client.Table.State == 2);
    }

    /// <summary>
    /// Starts from the moment when the opponent's cards are shown, lets 4 seconds pass, and plays
    /// the second card. Waiting for a table state, not a fixed time, keeps the picture at the same
    /// point of the game.
    /// </summary>
    private static void AfterFirstTrick(HeadlessClient client)
    {
        OpponentShowsCards(client);
        client.Wait(4);
        client.Play('F');
        client.WaitUntil(() => client.Table.State == 5);
    }

    /// <summary>The widest names and figures, and a VIP at the table.</summary>
    private static void LateInALongGame(HeadlessClient client)
    {
        TakeTheTrump(client).WaitForTurn();
        var (own, opponent) = (client.UserId, client.Table.OpponentId);
        // The figures must fit one another: the user holds three cards and is next, while the
        // opponent holds two and has one on the table. The valid card is one of the user's own,
        // and the scores are keyed by the ids read from the real table.
        var game = new ReconnectGameStateBody.Data
        {
            roomType = "classic",
            usersInfo =
            [
                new UserInfo { userId = own, name = "Մարգարիտա", level = 48, vip = true },
                new UserInfo { userId = opponent, name = "Maximiliane", level = 120, cardsCount = 2 },
            ],
            userCards = ["f", "o", "A"],
            validCards = ["o"],
            currentHand = ["l"],
            trump = "C",
            suit = (int)CardSuit.Clubs,
            bazarWon = opponent,
            playState = 11,
            nextUser = own,
            timeout = 8000,
            totalScore = new() { [own] = 100, [opponent] = 98 },
            handScore = new() { [own] = 28, [opponent] = 104 },
        };
        // The old room's channels are closed and the gameplay screen is loaded again before the
        // state is pushed. The second in between lets the new screen get ready to receive it.
        client.Get<NetworkService>().CloseRoomChannels();
        client.Get<ScreenManager>().LoadGameplayScreen();
        client.Wait(1);
        client.Wire.Push(
            ChannelNames.UserClient(own), WebSocketEvents.ReconnectGameState, new ReconnectGameStateBody { data = game });
        client.Wait(2);
    }

    private static void Gestures(HeadlessClient client)
    {
        TakeTheTrump(client).Play('A');
        client.Wait(5);
        var (room, opponentId) = (ChannelNames.RoomClient(client.Table.RoomId), client.Table.OpponentId);
        // At least four gifts must be loaded, as indices 0 and 3 are read below. With the empty
        // fallback the access throws, and the gallery reports the picture as failed.
        var gifts = client.Get<GamePlayService>().GetGifsData ?? [];
        client.Wire.Push(
            room, WebSocketEvents.SendGift, new GiftsSocketData { gift = new() { [client.UserId] = gifts[3]._id ?? "" } });
        client.Wire.Push(
            room, WebSocketEvents.SendGift, new GiftsSocketData { gift = new() { [opponentId] = gifts[0]._id ?? "" } });
        // The gifts get 2 seconds' start on the status and the emoji. With the settling time of
        // 0.9 they are 2.9 seconds old in the picture, and the other two 0.9.
        client.Wait(2);
        var status = new Status { _id = client.Get<GamePlayService>().StatusData.Value?[0]._id };
        client.Wire.Push(room, WebSocketEvents.SendStatus, new StatusSocketData { userId = opponentId, status = status });
        client.Wire.Push(room, WebSocketEvents.TakeEmoji, new TakeEmojiBody { userId = client.UserId, emojiId = 3 });
    }
}

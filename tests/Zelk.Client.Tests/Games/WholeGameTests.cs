/*
 * Plays games from the lobby to the result, with the seed choosing one of the plots. A plot stacks
 * decks or sets the player's habits, presses play and lets SeededGame run frames, while each
 * WatchfulPlayer compares its table with the server's. Afterwards the test checks that the lobby
 * is back and that no player had to reconnect. Plots must call Heard before the messages they look
 * for can arrive, since it records only from then on.
 */
using System.Text.Json.Nodes;

namespace Zelk.Client.Tests;

/// <summary>Whole games on a sound network. Each seed steers its game through one plot and shows that it got there.</summary>
public sealed class WholeGameTests
{
    private const string HopelessHand = "aiqbj";

    /// <summary>
    /// The seed's remainder by four is the index here, so seed 6 plays CapotAndPlayAgain; another
    /// order would give existing seeds other plots.
    /// </summary>
    private static readonly Action<SeededGame>[] Plots =
        [TimedOutTurnsAndLeaving, FourPassAndForcedJack, CapotAndPlayAgain, OpponentLeaves];

    /// <summary>Three rounds of the plots, so that the one plot in which a person leaves meets each order of the game's end.</summary>
    public static TheoryData<int> Seeds => Soak.Seeds(brief: 3 * Plots.Length, full: 200);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_table_is_true_at_every_turn_without_a_refresh(int seed)
    {
        using var game = new SeededGame(seed);
        // Kept to prove at the end that the client never replaced its scene, which a correct lobby
        // alone would not show.
        var scene = game.App.Scene;

        game.Readings.Explain(() =>
        {
            Plots[seed % Plots.Length](game);

            game.ExpectLobby(game.App, game.UserId);
            Assert.Same(scene, game.App.Scene);
            Assert.All(game.Players, player =>
            {
                Assert.True(player.CheckedTurns >= 16, $"Only {player.CheckedTurns} turns were checked.");
                Assert.Empty(player.App.Wire.Sent(WebSocketEvents.SayHelloReconnect));
                Assert.DoesNotContain(player.App.Log, line => line.Contains("was dropped", StringComparison.Ordinal));
            });
        });
    }

    private static void FourPassAndForcedJack(SeededGame game)
    {
        var talks = Heard(game, WebSocketEvents.Talk);
        // Each call stacks one more deal: the first is passed out, and the second must turn up the
        // C that is checked below.
        game.App.Backstage.StackDeck(game.UserId, own: "", HopelessHand, turned: 'y');
        game.App.Backstage.StackDeck(game.UserId, own: "", HopelessHand, turned: 'C');
        game.Players[0].PlannedBids.Enqueue("bidding-pass");
        game.Players[0].PlannedBids.Enqueue("bidding-pass");

        game.App.Press("junior/play");
        // A player only notes a turn in the frame that first shows it and bids later, so this
        // stops with the forced bid still open. A finished game also ends the wait, and the next
        // check then fails at once.
        game.PlayUntil(() => game.Table is { IsMyTurn: true, IsBazar: true, MayPass: false } || game.Finished.Count > 0);
        Assert.Equal((2, "C"), (game.Table?.DealNumber, game.Table?.TurnedCard));
        Assert.Contains(talks, talk => (bool?)talk["bazarFinish"]?["fourPass"] == true);
        PlayToTheResult(game);
    }

    private static void CapotAndPlayAgain(SeededGame game)
    {
        var (cards, declarations) = (Heard(game, WebSocketEvents.PlayedCard), Heard(game, WebSocketEvents.DeclareAnnouncements));
        game.App.Backstage.StackDeck(game.UserId, own: "cdefghpx", opponent: "iqyjrzks", turned: 'b');
        game.Players[0].PlannedBids.Enqueue("bidding-take");
        // Without this the player declines at random, and the declaration expected below might
        // never be sent.
        game.Players[0].AlwaysDeclares = true;

        game.App.Press("junior/play");
        PlayToTheResult(game);
        Assert.Contains(declarations, declaration => (int?)declaration["userId"] == game.UserId);
        Assert.Contains(cards, card => (bool?)card["roundEndData"]?["isCapot"] == true);

        // The condition does the pressing itself: it is tried every frame and ends the wait once
        // the button takes the press.
        game.PlayUntil(() => game.App.TryPress("game-end-play-again"));
        PlayToTheResult(game);
        Assert.Equal(2, game.Finished.Count);
    }

    private static void TimedOutTurnsAndLeaving(SeededGame game)
    {
        var (cards, talks) = (Heard(game, WebSocketEvents.PlayedCard), Heard(game, WebSocketEvents.Talk));
        var (missedTrick, lastState) = (game.Random.Next(8), game.Random.Next(15));
        // Sitting out makes the player wait 40 seconds, twice the turn time, so the server must
        // move for it. It misses its bid if no talk was heard yet, then one trick: with
        // missedTrick 3, states 6 and 7 match. The limit of 16 cards keeps this to the first deal.
        game.Players[0].SitsOut = table => table.IsBazar ? talks.Count == 0 : table.State / 2 == missedTrick && cards.Count < 16;

        game.App.Press("junior/play");
        game.PlayUntil(() => cards.Count >= 16 + lastState || game.Finished.Count > 0);
        Assert.Single(cards, card => (bool?)card["isBot"] == true);
        Leave(game, game.App);

        game.Players[0].SitsOut = _ => false;
        game.App.Press("junior/play");
        PlayToTheResult(game);
    }

    /// <summary>Another person, unlike the computer, waits for no animation.</summary>
    private static void OpponentLeaves(SeededGame game)
    {
        var (cards, forcedEnds) = (Heard(game, WebSocketEvents.PlayedCard), Heard(game, WebSocketEvents.RoundEnd));
        var other = game.AddSecondPlayer().App;
        // Between 32 and 46 cards, so the other player leaves after two full deals of 16 and
        // before the third is complete.
        var lastCard = 32 + game.Random.Next(15);

        game.App.Press("classic/play");
        other.Press("classic/play");
        game.PlayUntil(() => cards.Count >= lastCard);
        Assert.Equal(other.UserId, game.Table?.OpponentId);
        // The popup may be gone by the time the leaver's lobby has been checked, so every frame is
        // watched from before the leaving starts.
        var isWinShown = false;
        game.App.World.FrameEnded += () => isWinShown |= game.App.Sees<GameEndPopup>();
        Leave(game, other);
        Assert.Single(forcedEnds);
        Assert.True(isWinShown, "The game that the other player left did not end on screen.");
    }

    private static void Leave(SeededGame game, TestApp leaver)
    {
        var (userId, finished) = (leaver.UserId, game.Finished.Count);
        // Listed from the last step to the first: Any stops at the first button that takes a
        // press, so an open confirmation is answered before the menu is tried again.
        string[] wayOut = ["exit-game-yes", "settings-leave", "menu"];

        // A round's result closes the menu, so it may take several attempts.
        game.RunUntil(() => leaver.Screen != ScreenState.Gameplay, () => _ = wayOut.Any(leaver.TryPress));
        game.ExpectLobby(leaver, userId);
        Assert.Equal((true, userId), (game.Finished[finished].LoserLeft, game.Finished[finished].Loser.Account.Id));
    }

    private static void PlayToTheResult(SeededGame game)
    {
        // Also the index of the game to come, so this must be called before that game finishes.
        var finished = game.Finished.Count;
        game.PlayUntil(() => game.Finished.Count > finished);
        game.App.WaitUntil(() => game.App.Texts("GameEndPopup/my-score").Count > 0, seconds: 15);

        var result = game.Finished[finished];
        // False sorts before true, which puts the player's own score first, as in the popup's
        // texts below.
        var ownFirst = result.Players.OrderBy(player => player.Account.Id != game.UserId);
        Assert.Equal(
            ownFirst.Select(player => $"{player.Score}"),
            [.. game.App.Texts("GameEndPopup/my-score"), .. game.App.Texts("GameEndPopup/your-score")]);
    }

    /// <summary>A list that fills with the messages of an event as they reach the player.</summary>
    private static List<JsonNode> Heard(SeededGame game, WebSocketEvents socketEvent)
    {
        // The handler already in place is kept and called, so several lists can listen at once and
        // SeededGame still counts the game ends.
        var (heard, earlier) = (new List<JsonNode>(), game.App.Wire.Incoming);
        game.App.Wire.Incoming = frame =>
        {
            if (MemoryWire.EventOf(frame) == socketEvent && MemoryWire.BodyOf(frame) is { } body)
                heard.Add(body);
            return earlier(frame);
        };
        return heard;
    }
}

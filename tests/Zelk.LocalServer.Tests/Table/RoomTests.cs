/*
 * Plays games between two socket clients, from the first hello to the closing of the room, and
 * judges them by the events that each client receives, in order. Seat leaves nothing unread and
 * TakeEvents returns only what is new, so each expected list covers just the steps since the last
 * call. In those lists 10 is a new deal, 4 the player's cards, 5 the valid moves of the one to
 * act, 68 a talk, 40 a declaration and 7 a played card. Stacked decks fix the hands, and the clock
 * moves only through Wait.
 */
using System.Text.Json.Nodes;
using Zelk.LocalServer.Rules;
using static Zelk.Protocol.WebSocketEvents;

namespace Zelk.LocalServer.Tests;

public sealed class RoomTests : IDisposable
{
    // With the ace of hearts turned and taken, the first hand holds every trump.
    private const string AllTrumps = "abcdefgy";
    /// <summary>
    /// The seven, nine, jack and king of two suits other than hearts: there is no sequence in it,
    /// and against a hand full of trumps it takes no trick.
    /// </summary>
    private const string NoTrumps = "ikmoqsuw";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so cases share no accounts,
    /// rooms or clock.
    /// </summary>
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_game_begins_with_the_second_hello_and_later_ones_are_ignored()
    {
        var (ann, ben) = (_server.SignIn("Ann"), _server.SignIn("Ben"));
        _server.Backstage.SeatTogether(ann.Id, ben.Id);

        ann.EnterRoom();
        ann.EnterRoom();
        // One player's hello does not start the game, and saying it twice does not count as two
        // players.
        Assert.Equal([21, 2], ann.TakeEvents());

        ben.EnterRoom();
        ben.EnterRoom();
        // Ben's hello deals the cards. Only Ann gets the closing 5, because she is the first to
        // talk; Ben's second hello adds nothing to either list.
        Assert.Equal([16, 10, 4, 5], ann.TakeEvents());
        Assert.Equal([21, 2, 16, 10, 4], ben.TakeEvents());
        Assert.Equal("talk", ann.Last<ValidCardsBody>(ValidCards).mode);
        Assert.Equal(["Ann", "Ben"], ben.Last<PlayersInfoBody>(PlayersInfo).data!.usersInfo!.Select(user => user.name));
    }

    [Fact]
    public void A_game_begins_without_a_missing_player_who_gets_its_state_on_arriving()
    {
        var (ann, ben) = (_server.SignIn("Ann"), _server.SignIn("Ben"));
        _server.Backstage.SeatTogether(ann.Id, ben.Id);
        ann.EnterRoom();

        // Ten seconds are enough for the server to stop waiting and deal to Ann alone.
        _server.Wait(10);
        ben.SendUser(checkUserState, new CheckUserStateSendBody());
        ben.EnterRoom();
        ben.SendUser(checkUserState, new CheckUserStateSendBody());

        Assert.Equal([21, 2, 16, 10, 4, 5], ann.TakeEvents());
        // Ben's late hello is answered with 37, the state of the running game, in place of the 16,
        // 10 and 4 that Ann got at the deal. The two 87s around it answer his state checks, whose
        // status turns from true to false once he is in the room.
        Assert.Equal([21, 2, 87, 37, 87], ben.TakeEvents());
        Assert.Equal([true, false], ben.All<CheckUserStateBody>(checkUserState).Select(answer => answer.data!.status));
    }

    [Fact]
    public void A_take_fills_both_hands_and_the_first_talker_leads()
    {
        var (ann, ben) = _server.Seat(NoTrumps, AllTrumps, turned: 'h');

        ann.Pass();
        Assert.Equal([68], ann.TakeEvents());
        Assert.Equal([68, 5], ben.TakeEvents());
        var pass = ben.Last<TalkValidateBody>(Talk);
        // State numbers the turns of the current phase: the first pass moves it from 0 to 1, and
        // the take below sets it back to 0 for the card play. A move has to quote the current
        // number.
        Assert.Equal((ann.Id, -1, 1, ben.Id, null), (pass.userId, pass.suit, pass.state, pass.nextUser, pass.bazarFinish));

        ben.Take(Suit.Hearts);
        Assert.Equal([68, 4, 5], ann.TakeEvents());
        Assert.Equal([68, 4], ben.TakeEvents());
        var take = ann.Last<TalkValidateBody>(Talk);
        Assert.Equal((0, ann.Id, ben.Id, 1), (take.state, take.nextUser, take.bazarFinish!.userId, take.bazarFinish.wantIt));
        // Ben held a to e during the bazar. The take adds f, g and the turned h, so the eighth
        // letter of his stacked hand, y, is not dealt to him.
        Assert.Equal(["f", "g", "h"], ben.Last<GetCardsBody>(GetCards).newCards);
        Assert.Equal("abcdefgh", string.Concat(ben.Last<GetCardsBody>(GetCards).cards!));
        Assert.Equal(("play", NoTrumps), (ann.Last<ValidCardsBody>(ValidCards).mode, string.Concat(ann.Table.ValidCards)));
    }

    [Fact]
    public void Four_passes_deal_anew_to_the_other_talker()
    {
        var (ann, ben) = _server.Seat(turned: 'h');

        foreach (var player in new[] { ann, ben, ann, ben })
            player.Pass();

        // Both players hear the four talks, but the 5 goes only to the one who is next. After the
        // fourth pass the new deal arrives as 10 and 4, and Ben alone gets another 5, since the
        // first talk has moved to him.
        Assert.Equal([68, 68, 5, 68, 68, 10, 4], ann.TakeEvents());
        Assert.Equal([68, 5, 68, 68, 5, 68, 10, 4, 5], ben.TakeEvents());
        var (talk, deal) = (ann.Last<TalkValidateBody>(Talk), ann.Last<NewRoundBody>(NewRound));
        Assert.Equal((0, true, ben.Id), (talk.state, talk.bazarFinish!.fourPass, talk.nextUser));
        Assert.Equal((true, ben.Id, ann.Table.TurnedCard), (deal.fourPass, deal.nextUser!.userId, deal.trump));
    }

    [Fact]
    public void Declarations_are_named_at_once_and_only_the_best_is_shown_after_the_first_trick()
    {
        var (ann, ben) = _server.Seat("ijkqsuyz", "mnopvxBD", turned: 'h');
        ann.Take(Suit.Hearts);
        Assert.Equal([["i", "j", "k"]], ann.Last<ValidCardsBody>(ValidCards).announcements);
        ben.TakeEvents();

        ann.Declare();
        // A repeated declaration has no effect: Ben's list below has one 40 before Ann's card.
        ann.Declare();
        ann.Play("q");
        ben.Declare();
        ben.Play("v");

        Assert.Equal([40, 7, 5, 40, 7, 5], ben.TakeEvents());
        var words = ann.All<DeclareAnnouncementReceiveBody>(DeclareAnnouncements).SelectMany(said => said.announcements!);
        Assert.Equal(["tierce", "quarte"], words);
        var (lead, answer) = (ann.All<PlayedCardBody>(PlayedCard)[0], ann.Last<PlayedCardBody>(PlayedCard));
        // The lead shows neither the trick nor any sequence, because the other player can still
        // declare when answering it.
        Assert.Equal((1, null, 0), (lead.playState, lead.hand, lead.showAnnouncements!.Count));
        Assert.Equal((2, "qv", ben.Id), (answer.playState, string.Concat(answer.hand!.cards!), answer.nextUser));
        // The queen v beats the seven q of the same suit, and the two cards are worth 3 and 0
        // points.
        Assert.Equal(3, answer.score![ben.Id]);
        // Ben's quarte of four cards outranks Ann's tierce i, j, k, so only his cards are laid
        // open.
        Assert.Equal([["m", "n", "o", "p"]], answer.showAnnouncements);
        Assert.Equal(ben.Id, answer.announcementInfo!.showAnnouncements![0].userId);
    }

    [Fact]
    public void Sequences_once_declined_cannot_be_declared_and_count_nothing()
    {
        var (ann, ben) = _server.Seat("ijkqsuyz", "mnopvxBD", turned: 'h');
        ann.Take(Suit.Hearts);

        // A decline that quotes another turn is ignored, so Ann may still declare until she sends
        // one with the current state.
        ann.Decline(state: ann.Table.State + 1);
        Assert.True(ann.Table.MayDeclare);
        ann.Decline();
        Assert.False(ann.Table.MayDeclare);
        ann.Declare();
        ann.Play("q");
        ben.Play("v");

        Assert.DoesNotContain((int)DeclareAnnouncements, ben.TakeEvents());
        // Ben holds the sequence m to p but does not declare it, and Ann's declaration after her
        // decline is dropped, so there is nothing to show.
        Assert.Empty(ben.Last<PlayedCardBody>(PlayedCard).showAnnouncements!);
    }

    [Fact]
    public void The_last_card_of_a_round_carries_its_result_and_the_next_deal()
    {
        var (ann, ben) = _server.Seat(AllTrumps, NoTrumps, turned: 'h');
        // During play the state counts the cards laid, so 15 is the moment before the last of the
        // sixteen. Ann leads and wins throughout, which leaves that card to Ben.
        _server.PlayUntil(() => ann.Table.State == 15, ann, ben);
        ben.TakeEvents();

        ben.Move();

        // No 10 comes here, unlike after four passes: the new deal travels inside the played card
        // as newRoundData, followed by Ben's cards and his turn to talk.
        Assert.Equal([7, 4, 5], ben.TakeEvents());
        var card = ben.Last<PlayedCardBody>(PlayedCard);
        var result = card.roundEndData!;
        Assert.Equal((16, ann.Id), (card.playState, card.nextUser));
        Assert.Equal((true, true, false), (result.isCapot, result.contractStatus, result.gameEnded));
        // The 84 card points are 62 for the eight trumps, 12 for Ben's jacks and kings, and 10 for
        // the last trick. A capot scores 25 instead of rounded card points, and the zelk adds 2,
        // which makes 27.
        Assert.Equal((84, 27, 0), (result.collectedScore![ann.Id], result.roundScore![ann.Id], result.score![ben.Id]));
        Assert.Equal(["zelk"], result.extraScore![ann.Id].Select(extra => extra.type));
        Assert.Equal(("YOU WON", "THEY WON"), (result.message![ann.Id].@case, result.message[ben.Id].@case));
        Assert.Equal((ben.Id, ben.Table.TurnedCard), (result.newRoundData!.nextUser!.userId, result.newRoundData.trump));

        // The 20 seconds of the next turn start after the 10 of the round popup and the deal.
        _server.Wait(29.5);
        Assert.Empty(ben.TakeEvents());
        _server.Wait(0.5);
        Assert.Equal([68], ben.TakeEvents());
    }

    [Fact]
    public void The_last_card_of_a_game_settles_it_and_the_room_closes_eight_seconds_later()
    {
        var (ann, ben) = _server.Seat(AllTrumps, NoTrumps, turned: 'h');
        // Seat has already dealt the first stacked deck, so this one waits for the second deal.
        // Its turned card is a club, which is why Ann can name hearts only after three passes.
        _server.Backstage.StackDeck(ann.Id, AllTrumps, NoTrumps, turned: 'z');
        // The handler sets a field of the closing message, and the check for 7 below proves that
        // it runs before the message goes out.
        _server.Backstage.With(server => server.Rooms.GameFinished += game => game.Message.bagesScore = 7);
        // The stake of 100 is already taken from a starting 5000 when the players sit down.
        Assert.Equal(4900, ann.Balance.Gold);
        _server.PlayUntil(() => ann.Table.DealNumber == 2, ann, ben);
        ben.Pass();
        ann.Pass();
        ben.Pass();
        ann.Take(Suit.Hearts);
        // The seven of clubs is the only card that is no trump, and nobody can follow it.
        _server.PlayOut(ann, ben);

        var result = ben.Last<PlayedCardBody>(PlayedCard).roundEndData!;
        // Two capots of 27 make 54, past the target of 51, and Ben's score of zero gives the
        // highest grade of win.
        Assert.Equal((true, ann.Id, 54, 2), (result.gameEnded, result.winnerUserId, result.score![ann.Id], result.winType));
        Assert.Equal((null, 7), (result.newRoundData, result.bagesScore));
        var shown = result.usersInfo!.usersInfo!;
        // The message shows the net gain: Ann gets 200 back for a stake of 100, so her gold goes
        // from 4900 to 5100. Ben's 100 left his balance at the start and is not taken again.
        Assert.Equal((100, 80), (shown[ann.Id].chipsInfo!.gold, shown[ann.Id].gainedPoints));
        Assert.Equal((-100, 10), (shown[ben.Id].chipsInfo!.gold, shown[ben.Id].gainedPoints));
        var standing = ann.Post<UserUpdateResponseBody>(RequestType.UpdateUserInfo);
        Assert.Equal((5100, 80, 1), (standing.playerCurrency!.gold, standing.playerLevel!.xp, standing.playerStatistics!.wins));
        // The result rides on the last card itself; no separate closing event follows it.
        Assert.Equal(7, ben.TakeEvents()[^1]);

        // Leaving or coming back after the result must neither send anything nor change the
        // balances, which the last lines check once the room has closed with a single 32.
        ben.Leave();
        ben.EnterRoom(again: true);
        _server.Wait(7.5);
        Assert.Empty(ben.TakeEvents());
        _server.Wait(60);
        Assert.Equal([32], ben.TakeEvents());
        Assert.Equal((5100, 4900), (ann.Balance.Gold, ben.Balance.Gold));
    }

    [Fact]
    public void The_server_moves_for_a_player_whose_time_runs_out()
    {
        var (ann, ben) = _server.Seat(turned: 'e');

        // The first turn ends after 25 seconds: five for the first deal, in which no clock runs,
        // and 20 to talk. The server then passes for Ann, and 20 seconds later it takes for Ben.
        _server.Wait(25);
        Assert.Equal((ann.Id, -1), (ben.Last<TalkValidateBody>(Talk).userId, ben.Last<TalkValidateBody>(Talk).suit));
        _server.Wait(20);
        Assert.Equal(ben.Id, ann.Last<TalkValidateBody>(Talk).bazarFinish!.userId);
        _server.Wait(23);
        var card = ben.Last<PlayedCardBody>(PlayedCard);
        // A card that the server plays for an absent person is marked with isBot.
        Assert.Equal((ann.Id, true), (card.userId, card.isBot));

        ben.TakeEvents();
        // Ann's own attempt at the same card comes too late: the turn has moved on, so nothing is
        // sent.
        ann.SendRoom(Play, new PlaySendBody { card = card.card, state = 0 });
        Assert.Empty(ben.TakeEvents());
    }

    [Fact]
    public void Leaving_gives_the_stake_to_the_other_player()
    {
        var (ann, ben) = _server.Seat();

        ben.Leave();
        // The game is already over when Ann leaves, so this costs her nothing and brings no second
        // result.
        ann.Leave();
        _server.Wait(60);

        Assert.Equal([6], ann.TakeEvents());
        Assert.Empty(ben.TakeEvents());
        var end = ann.Last<RoundEndBody>(RoundEnd);
        Assert.Equal((true, true, 100), (end.forceEnd, end.gameEnded, end.usersInfo!.usersInfo![ann.Id].chipsInfo!.gold));
        var standing = ben.Post<UserUpdateResponseBody>(RequestType.UpdateUserInfo);
        // Ben's departure counts both as a loss and as an out, and unlike a game played to its end
        // it earns the loser no points.
        Assert.Equal((1, 1, 0), (standing.playerStatistics!.loses, standing.playerStatistics.outs, standing.playerLevel!.xp));
        Assert.Equal((5100, 4900), (ann.Balance.Gold, ben.Balance.Gold));
    }

    [Fact]
    public void A_returning_player_is_led_back_to_the_game_as_it_stands()
    {
        var (ann, ben) = _server.Seat("ijkqsuyz", "mnopvxBD", turned: 'h');
        ann.Pass();

        var bazar = Return(ben);
        // During the bazar playState is -1 and talkState carries the turn number instead; the
        // trump is the turned card, not yet a chosen suit.
        Assert.Equal((-1, 1, ben.Id, "h"), (bazar.playState, bazar.talkState, bazar.nextUser, bazar.trump));
        Assert.Equal([0], bazar.validTalks!.validSuits);
        // Ann is not on turn after her pass, so she is offered no suits.
        Assert.Empty(Return(ann).validTalks!.validSuits!);

        ben.Take(Suit.Hearts);
        ann.Play("q");
        // No clock runs in the five seconds of the first deal, however fast the players are.
        _server.Wait(5 + 5);
        var trick = Return(ben);
        // Ten seconds have passed since the take, but the first five did not count, so 15 of Ben's
        // 20 seconds are left.
        Assert.Equal((1, 0, ben.Id, 15_000), (trick.playState, trick.suit, trick.bazarWon, trick.timeout));
        // The turned h has taken the place of D in Ben's hand, and only v and x follow the suit of
        // the q that was led.
        Assert.Equal(("mnopvxBh", "vx"), (string.Concat(trick.userCards!), string.Concat(trick.validCards!)));
        Assert.Equal(["q"], trick.currentHand);
        Assert.Equal([7, 8], trick.usersInfo!.Select(user => user.cardsCount));

        static ReconnectGameStateBody.Data Return(TestPlayer player)
        {
            player.Disconnect();
            player.Connect();
            player.SendUser(WelcomeUser, new WelcomeBody());
            // The server has to name the room by itself: the new session has said nothing about
            // it, and RoomId still holds the value from before the break.
            Assert.Equal(player.RoomId, player.Last<WelcomeUserCallbackBody>(WelcomeUserCb).data!.roomId);
            player.EnterRoom(again: true);
            return player.Last<ReconnectGameStateBody>(ReconnectGameState).data!;
        }
    }

    /// <summary>
    /// Each row breaks one rule at one of two moments: Ann's first talk, at state 0, or Ben's
    /// answer to the led q, at state 1. The moves are raw JSON, so they can hold wrong types and
    /// missing fields that the typed bodies would not allow.
    /// </summary>
    [Theory]
    [InlineData(false, false, """{"event":67,"state":0,"suit":-1,"type":0}""")] // out of turn
    [InlineData(false, true, """{"event":67,"state":1,"suit":-1,"type":0}""")] // for another turn
    [InlineData(false, true, """{"event":67,"state":0,"suit":1,"type":1}""")] // not the turned suit
    [InlineData(false, true, """{"event":67,"state":0,"suit":99,"type":1}""")]
    [InlineData(false, true, """{"event":67}""")]
    [InlineData(false, true, """{"event":8,"state":0,"card":"i"}""")] // a card in the bazar
    [InlineData(true, false, """{"event":8,"state":1,"card":"s","userId":100002}""")] // out of turn, in the other's name
    [InlineData(true, true, """{"event":8,"state":1,"card":"m"}""")] // does not follow suit
    [InlineData(true, true, """{"event":8,"state":1,"card":"w"}""")] // not in the hand
    [InlineData(true, true, """{"event":8,"state":0,"card":"v"}""")] // late
    [InlineData(true, true, """{"event":8,"state":1,"card":"vv"}""")]
    [InlineData(true, true, """{"event":8,"state":1,"card":null}""")]
    [InlineData(true, true, """{"event":8,"state":[1],"card":"v"}""")]
    [InlineData(true, true, """{"event":67,"state":1,"suit":0,"type":1}""")] // a talk after the bazar
    [InlineData(true, false, """{"event":40,"state":1,"declare":true}""")] // a declaration after the own first card
    [InlineData(true, true, """{"event":35,"emojiId":22}""")]
    [InlineData(true, true, """{"event":88,"statusId":"anything I like"}""")]
    public void A_bad_move_changes_nothing(bool inTrick, bool byPlayerToMove, string move)
    {
        var (ann, ben) = _server.Seat("ijkqsuyz", "mnopvxBD", turned: 'h');
        if (inTrick)
        {
            ann.Take(Suit.Hearts);
            ann.Play("q");
        }

        _server.Wait(1);
        var before = (Describe(ann.Table), Describe(ben.Table));
        ann.TakeEvents();
        ben.TakeEvents();

        (ann.Table.IsMyTurn == byPlayerToMove ? ann : ben).Publish(ChannelNames.RoomServer(ann.RoomId), JsonNode.Parse(move)!);

        Assert.Empty(ann.TakeEvents().Concat(ben.TakeEvents()));
        Assert.Equal(before, (Describe(ann.Table), Describe(ben.Table)));

        // Comparing the serialized text compares the contents of the lists in a snapshot,
        // whichever objects hold them.
        static string Describe(TableSnapshot table) => WireJson.Serialize(table);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_message_of_a_whole_game_names_a_card_in_the_other_hand(int seed)
    {
        using var server = new TestServer(seed);
        var (ann, ben) = server.Seat();
        var checkedFrames = 0;

        // The condition doubles as an observer: PlayUntil calls it before each step, and it
        // returns false to keep the game going until there is no table left.
        server.PlayUntil(CheckWhatAnnKnows, ann, ben);

        // Guards against passing without having looked at anything, for instance if the game ended
        // at once.
        Assert.True(checkedFrames > 100);

        bool CheckWhatAnnKnows()
        {
            if (server.Backstage.TableOf(ann.Id) is not { } table)
                return true;

            // Asking for the whole state at each step puts the reconnect message under the same
            // check as the ordinary ones.
            ann.EnterRoom(again: true);
            // The closing card of a round comes with a new deal, in which the cards of its trick may be anywhere.
            var frames = ann.Frames[checkedFrames..].Where(frame => !frame.Contains("\"newRoundData\":{"));
            // The turned card was shown to both players, so it is no secret even in the other
            // hand.
            var secrets = table.OpponentHand.Where(card => card != table.TurnedCard);
            // The quotes make a card match only as a whole JSON string, so the letter a inside a
            // word does not count.
            Assert.All(frames, frame => Assert.DoesNotContain(secrets, card => frame.Contains($"\"{card}\"")));
            // Frames are checked once, against the hand of their own moment; after a new deal, a
            // card named in an old frame may rightly lie in the other hand.
            checkedFrames = ann.Frames.Count;
            return false;
        }
    }

    [Fact]
    public void The_computer_waits_for_the_animations_and_plays_a_game_to_its_end()
    {
        var ann = _server.SignIn();
        var computer = _server.Backstage.ComputerIds[0];
        _server.Backstage.StackDeck(ann.Id, NoTrumps, AllTrumps, turned: 'h');
        // The computer is seated first and so talks first, while the deck stacked under Ann's id
        // gives it the second hand, the one with the trumps.
        _server.Backstage.SeatTogether(computer, ann.Id);
        ann.EnterRoom();
        ann.TakeEvents();

        // The computer acts four seconds after the deal: nothing may come at 3.75, and the last
        // quarter brings its take. Its declaration and first card need another four.
        _server.Wait(3.75);
        Assert.Empty(ann.TakeEvents());
        _server.Wait(0.25);
        Assert.Equal([68, 4], ann.TakeEvents());
        _server.Wait(4);
        Assert.Equal([40, 7, 5], ann.TakeEvents());

        _server.PlayOut(ann);
        Assert.True(ann.Last<PlayedCardBody>(PlayedCard).roundEndData!.gameEnded);
        // The mark is for moves made in place of a person whose time ran out, so the computer's
        // own cards do not carry it.
        Assert.DoesNotContain(ann.All<PlayedCardBody>(PlayedCard), card => card.isBot);
    }
}

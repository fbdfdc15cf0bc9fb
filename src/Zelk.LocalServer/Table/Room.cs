/*
 * Runs a two-seat game from the invitation to the settlement. Each move passes a public method
 * that checks the echoed count, then a private one that applies it to _round and sends the
 * outcome. StartTurn prompts the next seat and sets the alarm, which moves for a computer or an
 * absent player through the same private methods. EndRound scores and deals again until the sheet
 * has a winner. Finish, which Leave also calls, settles the stakes.
 */
using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer;

/// <summary>One game: takes the players' moves, keeps their clocks and tells both, in the order that the client needs.</summary>
internal sealed partial class Room(ServerContext server, string id, GameTerms terms, Account[] players)
{
    /// <summary>
    /// Read from a talk it means a pass; sent in a message it means that there is no contract.
    /// </summary>
    private const int NoSuit = -1;
    private static readonly TimeSpan HelloPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ClosingDelay = TimeSpan.FromSeconds(8);

    /// <summary>
    /// The events that Send moves to the player's own channel when the options say so; the rest go
    /// through the room.
    /// </summary>
    private static readonly WebSocketEvents[] Moves =
    [
        WebSocketEvents.NewRound, WebSocketEvents.GetCards, WebSocketEvents.ValidCards, WebSocketEvents.Talk,
        WebSocketEvents.PlayedCard,
    ];

    private readonly ScoreSheet _sheet = new(terms.Table.TargetScore);
    /// <summary>
    /// Computer players count as arrived from the start, so the game waits for people alone.
    /// </summary>
    private readonly HashSet<Account> _arrived = [.. players.Where(player => player.IsComputer)];
    private Round _round = new(server.Rooms.Dealer.DealFor(players), firstTalker: 0);
    private int _dealNumber = 1;
    /// <summary>
    /// The one pending alarm: first for the greeting, then for the current turn. Setting a new one
    /// cancels the old.
    /// </summary>
    private IDisposable? _alarm;
    private DateTimeOffset _clockStart;

    public string Id => id;

    public GameTerms Terms => terms;

    public IReadOnlyList<Account> Players => players;

    public bool HasBegun { get; private set; }

    /// <summary>The count that a move must echo. It tells a move for this turn from a doubled or late one.</summary>
    private int State => _round.Play?.Played.Count ?? _round.Bazar.Talks;

    public void CallPlayers()
    {
        // Opened before the invitations go out, so that a player who answers at once finds the
        // room there.
        server.Channels.OpenRoom(Id, [.. players.Select(player => player.Id)]);
        var call = new JoinRoomBody { roomId = Id, roomType = terms.Table.Name };
        foreach (var player in players)
            server.Channels.Push(player.Id, WebSocketEvents.JoinRoom, call);
        SetAlarm(HelloPatience, Begin);
    }

    /// <summary>Only a player's first hello counts. If the game had to begin without it, it is answered with the state.</summary>
    public void Hello(Account player)
    {
        if (!_arrived.Contains(player))
            HelloAgain(player);
    }

    public void HelloAgain(Account player)
    {
        // The last arrival starts the game. The greeting alarm needs no cancelling here, because
        // Begin leads to StartTurn, whose own alarm replaces it.
        _arrived.Add(player);
        if (HasBegun)
            SendState(SeatOf(player));
        else if (_arrived.Count == players.Length)
            Begin();
    }

    public void Talk(Account player, TalkSendBody talk)
    {
        var isPass = talk.suit == NoSuit;
        // A pass must come with type 0 and a bid with type 1. After two talks State is 2, so a
        // doubled message that still echoes 1 is dropped without an answer.
        if (HasBegun && talk.state == State && talk.type == (isPass ? 0 : 1))
            Talk(SeatOf(player), isPass ? null : ((Suit)talk.suit, talk.takeTrump));
    }

    public void Declare(Account player, DeclareAnnouncementBody wish)
    {
        if (wish.declare && wish.state == State && _round.Play is { } play)
            Declare(play, SeatOf(player));
    }

    public void Decline(Account player, HideAnnouncementSendBody refusal)
    {
        if (refusal.roomId == Id && refusal.state == State && _round.Play is { } play)
            play.TryDecline(SeatOf(player));
    }

    public void Play(Account player, PlaySendBody move)
    {
        // Play is null during the bidding, so a card sent then is ignored, as is one whose code is
        // unknown.
        if (move.state == State && _round.Play is { } play && Card.Find(move.card) is { } card)
            Play(play, SeatOf(player), card, isTimeOut: false);
    }

    public void Leave(Account player)
    {
        var winner = Seat.Opposite(SeatOf(player));
        // Made before Finish, which adds the game's result to this same object, and sent after it.
        var message = ForcedEndMessage();
        var game = Finish(winner, message, loserLeft: true);
        var order = server.Options.GameEndOnLeaving;
        if (order == GameEndOnLeaving.BeforeForcedEnd)
            Send(winner, WebSocketEvents.GameEndData, ClosingMessage(game));
        Send(winner, WebSocketEvents.RoundEnd, message);
        if (order == GameEndOnLeaving.AfterForcedEnd)
            Send(winner, WebSocketEvents.GameEndData, ClosingMessage(game));
    }

    public void SendToBoth(WebSocketEvents number, BaseSocketReceive body) => SendToBoth(number, _ => body);

    /// <summary>
    /// Asks for a body per seat, so that each player can be sent a different one, such as their own
    /// hand.
    /// </summary>
    public void SendToBoth(WebSocketEvents number, Func<Account, BaseSocketReceive> bodyFor)
    {
        foreach (var seat in Seat.Both)
            Send(seat, number, bodyFor(players[seat]));
    }

    private void Begin()
    {
        HasBegun = true;
        SendToBoth(WebSocketEvents.PlayersInfo, PlayersMessage());
        SendToBoth(WebSocketEvents.NewRound, NewRoundMessage(afterFourPasses: false));
        SendCards(Deal.BazarHandSize, Pace.AfterFirstDeal);
    }

    private void Talk(int seat, (Suit Suit, bool WithTurnedCard)? bid)
    {
        // Kept in a local because DealAnew replaces _round, and the finished bidding is still
        // needed below.
        var bazar = _round.Bazar;
        if (!(bid is var (suit, withTurnedCard) ? bazar.TryTake(seat, suit, withTurnedCard) : bazar.TryPass(seat)))
            return;

        // Deals before the talk message is built, so that its state and next user already belong
        // to the new round. The announcement of that round still goes out after it.
        if (bazar.AllPassed)
            DealAnew();
        SendToBoth(WebSocketEvents.Talk, TalkMessage(seat, bazar));
        if (bazar.AllPassed)
        {
            SendToBoth(WebSocketEvents.NewRound, NewRoundMessage(afterFourPasses: true));
            SendCards(Deal.BazarHandSize, Pace.AfterDeal);
        }
        else if (bazar.Contract is not null)
        {
            // The contract brings the rest of the hand, so just the difference to the full size
            // counts as new.
            SendCards(Deal.FullHandSize - Deal.BazarHandSize, Pace.AfterDeal);
        }
        else
        {
            StartTurn(Pace.AfterMove);
        }
    }

    private void Declare(CardPlay play, int seat)
    {
        if (play.TryDeclare(seat))
            SendToBoth(WebSocketEvents.DeclareAnnouncements, DeclarationMessage(play, seat));
    }

    private void Play(CardPlay play, int seat, Card card, bool isTimeOut)
    {
        if (!play.TryPlay(seat, card))
            return;

        var message = CardMessage(play, seat, isTimeOut);
        if (play.IsOver)
        {
            // The last card is not sent here: EndRound first attaches the round's result to it.
            EndRound(play, message);
            return;
        }

        SendToBoth(WebSocketEvents.PlayedCard, message);
        StartTurn(play.Led is null ? Pace.AfterTrick : Pace.AfterMove);
    }

    private void EndRound(CardPlay play, PlayedCardBody lastCard)
    {
        var score = RoundScore.Of([.. Seat.Both.Select(play.TakingsOf)], play.Contract.Taker);
        // Recorded before the message is built, which reads the new totals, and before the check
        // for a winner.
        _sheet.Record(score);
        // Both names point to one object, so what is added to result below travels with the last
        // card.
        var result = lastCard.roundEndData = RoundEndMessage(play, score);
        if (_sheet.Winner is { } winner)
        {
            var game = Finish(winner, result, loserLeft: false);
            SendToBoth(WebSocketEvents.PlayedCard, lastCard);
            // Started directly on the loop and not through SetAlarm, so it does not count as the
            // turn's alarm.
            server.Loop.After(ClosingDelay, () => SendToBoth(WebSocketEvents.GameEndData, ClosingMessage(game)));
            return;
        }

        // Has to follow RoundEndMessage, which reads the old round's points, and precede
        // NewRoundMessage, which reads the new round.
        DealAnew();
        result.newRoundData = NewRoundMessage(afterFourPasses: false);
        SendToBoth(WebSocketEvents.PlayedCard, lastCard);
        SendCards(Deal.BazarHandSize, Pace.AfterRound);
    }

    private FinishedGame Finish(int winner, RoundEndBody message, bool loserLeft)
    {
        // Stops the pending turn, which would otherwise still move in a game that is over.
        _alarm?.Dispose();
        var loser = Seat.Opposite(winner);
        var game = new FinishedGame(
            terms,
            Stakes.SettleWin(players[winner], terms.Table, _sheet, winner),
            Stakes.SettleLoss(players[loser], terms.Table, _sheet, loser, loserLeft),
            loserLeft,
            message);
        // Follows the settling, whose new balances it copies, and comes before the room is
        // reported as finished.
        AddGameResult(message, game);
        server.Rooms.Finish(this, game);
        return game;
    }

    private void DealAnew()
    {
        // The right to talk first alternates with each deal: seat 0, then 1, then 0 again, also
        // after four passes.
        _round = new Round(server.Rooms.Dealer.DealFor(players), Seat.Opposite(_round.FirstTalker));
        _dealNumber++;
    }

    private void SendCards(int newCards, Pace pace)
    {
        SendToBoth(WebSocketEvents.GetCards, player => CardsMessage(SeatOf(player), newCards));
        StartTurn(pace);
    }

    private void StartTurn(Pace pace)
    {
        var seat = _round.Turn;
        Send(seat, WebSocketEvents.ValidCards, TurnMessage());

        // A player who has rejoined can move at once, while the other is still being shown the round's result or the deal.
        var clockStart = server.Now + pace.ClockStart;
        // The later start wins. If a player moves 2 seconds into the 10-second wait after a round,
        // the next turn keeps the old start and has 8 + 20 = 28 seconds.
        _clockStart = clockStart > _clockStart ? clockStart : _clockStart;
        if (players[seat].IsComputer)
            SetAlarm(pace.ComputerMove, () => MoveAsComputer(seat));
        else
            SetAlarm(TimeLeft, () => MoveForAbsent(seat));
    }

    private void MoveAsComputer(int seat)
    {
        if (_round.Play is { } play)
        {
            // Declares before playing, because the card changes the state of play; a declaration
            // that is not allowed sends nothing.
            Declare(play, seat);
            Play(play, seat, ComputerPlayer.ChooseCard(Sight.Of(play)), isTimeOut: false);
        }
        else
        {
            Talk(seat, ComputerPlayer.ChooseBid(_round.Hand(seat), _round.Turned, _round.Bazar));
        }
    }

    /// <summary>Commits the player to no more than the rules demand: no contract unless forced, and no declaration.</summary>
    private void MoveForAbsent(int seat)
    {
        // Where passing is not allowed, the absent player takes the suit of the turned card,
        // together with that card.
        if (_round.Play is { } play)
            Play(play, seat, ComputerPlayer.ChooseCard(Sight.Of(play)), isTimeOut: true);
        else
            Talk(seat, _round.Bazar.MayPass ? null : (_round.Turned.Suit, true));
    }

    private void SetAlarm(TimeSpan delay, Action work)
    {
        _alarm?.Dispose();
        _alarm = server.Loop.After(delay, work);
    }

    private void SendState(int seat)
    {
        var state = StateMessage(seat);
        if (server.Options.ReconnectStateChannel == ReconnectStateChannel.Room)
            Send(seat, WebSocketEvents.ReconnectGameState, state);
        else
            server.Channels.Push(players[seat].Id, WebSocketEvents.ReconnectGameState, state);
    }

    private void Send(int seat, WebSocketEvents number, BaseSocketReceive body)
    {
        if (server.Options.MoveChannel == MoveChannel.User && Moves.Contains(number))
            server.Channels.Push(players[seat].Id, number, body);
        else
            server.Channels.PushInRoom(Id, players[seat].Id, number, body);
    }

    /// <summary>
    /// The account must belong to the room: IndexOf gives -1 for any other, and callers use the
    /// result as a seat.
    /// </summary>
    private int SeatOf(Account player) => Array.IndexOf(players, player);
}

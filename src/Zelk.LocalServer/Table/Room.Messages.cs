/*
 * Turns the room's round, score sheet and players into the messages and the snapshot that others
 * read. The builders read the shared _round, so their content depends on when Room calls them:
 * after a move is applied, and before or after a new deal as the message needs. Seats are used
 * inside and become user ids on the way out, through players[seat] or ByUser. The cards and suits
 * to choose from are filled in for the seat whose turn it is and left empty for the other.
 */
using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer;

// How the state of the game reads on the wire.
partial class Room
{
    /// <summary>
    /// Sent as the play state while the round has no card play yet, since 0 already means that play
    /// has begun without a card.
    /// </summary>
    private const int BazarPlayState = -1;
    private const int FirstTrickLength = 2;

    private static int TurnMilliseconds => (int)Pace.TurnTime.TotalMilliseconds;

    private int NextUserId => players[_round.Turn].Id;

    private bool OffersTurnedCard => _round.Bazar.ValidSuits.Count > 1;

    /// <summary>
    /// Can exceed the turn time while the clock has yet to start: right after AfterRound it is 10 +
    /// 20 = 30 seconds. StartTurn uses it as the delay of the absent player's alarm.
    /// </summary>
    private TimeSpan TimeLeft => _clockStart + Pace.TurnTime - server.Now;

    /// <summary>
    /// The user must be one of the two players, because FindIndex gives -1 for anyone else and the
    /// result is used as a seat. Before the game has begun the answer is null. The pairs put the
    /// user's own figure first.
    /// </summary>
    public TableSnapshot? SnapshotFor(int userId)
    {
        var own = Array.FindIndex(players, player => player.Id == userId);
        var other = Seat.Opposite(own);
        var isMyTurn = _round.Turn == own;
        return !HasBegun ? null : new TableSnapshot
        {
            RoomId = Id,
            OpponentId = players[other].Id,
            DealNumber = _dealNumber,
            IsMyTurn = isMyTurn,
            State = State,
            Hand = Codes(_round.Hand(own)),
            OpponentHand = Codes(_round.Hand(other)),
            TurnedCard = _round.Turned.Code,
            Trump = _round.Bazar.Contract?.Trump,
            LedCard = _round.Play?.Led?.Code,
            ValidCards = ValidCardsOf(own),
            ValidSuits = isMyTurn ? _round.Bazar.ValidSuits : [],
            MayPass = isMyTurn && _round.Bazar.MayPass,
            MayDeclare = isMyTurn && _round.Play?.Declarable.Count > 0,
            RoundPoints = (RoundPointsOf(own), RoundPointsOf(other)),
            Score = (_sheet.Total(own), _sheet.Total(other)),
            TimeLeft = TimeLeft,
        };
    }

    private PlayersInfoBody PlayersMessage() => new()
    {
        roomId = Id,
        roomType = terms.Table.Name,
        data = new() { roomType = terms.Table.Name, users = UserIds(), usersInfo = [.. Seat.Both.Select(InfoOf)] },
    };

    /// <summary>
    /// Describes whatever _round holds, so a new round must be dealt before this is called.
    /// </summary>
    private NewRoundBody NewRoundMessage(bool afterFourPasses) => new()
    {
        roomId = Id,
        fourPass = afterFourPasses,
        trump = _round.Turned.Code,
        nextUser = new() { userId = NextUserId, timeout = TurnMilliseconds },
    };

    /// <summary>
    /// The new cards are read off the end of the hand, which relies on the round adding dealt cards
    /// there.
    /// </summary>
    private GetCardsBody CardsMessage(int seat, int newCards) =>
        new() { cards = Codes(_round.Hand(seat)), newCards = Codes(_round.Hand(seat).TakeLast(newCards)) };

    private ValidCardsBody TurnMessage() => new()
    {
        mode = _round.Play is null ? "talk" : "play",
        cards = ValidCardsOf(_round.Turn),
        announcements = Codes(_round.Play?.Declarable ?? []),
        validSuits = [.. ValidSuitsOf(_round.Turn)],
        showTrumpTake = OffersTurnedCard,
        validActions = [],
    };

    /// <summary>
    /// The bazar is passed in because after four passes _round is already the next round. Suit and
    /// finish then tell of the bidding that ended, while state and next user come from the new
    /// deal.
    /// </summary>
    private TalkValidateBody TalkMessage(int seat, Bazar bazar)
    {
        // Stays null while the bidding goes on; a contract or a full set of passes fills it.
        BazarFinish? finish = bazar switch
        {
            { Contract: { } contract } => new()
            {
                fourPass = false,
                userId = players[seat].Id,
                contractSuit = (int)contract.Trump,
                wantIt = contract.WithTurnedCard ? 1 : 0,
            },
            { AllPassed: true } => new() { fourPass = true },
            _ => null,
        };
        return new TalkValidateBody
        {
            userId = players[seat].Id,
            suit = (int?)bazar.Contract?.Trump ?? NoSuit,
            bazarFinish = finish,
            state = State,
            nextUser = NextUserId,
            timeout = TurnMilliseconds,
        };
    }

    private DeclareAnnouncementReceiveBody DeclarationMessage(CardPlay play, int seat) =>
        new() { userId = players[seat].Id, announcements = [.. play.DeclaredBy(seat).Select(sequence => sequence.Name)] };

    /// <summary>
    /// Call it after the card has been played: the last entry of Played is taken to be this seat's
    /// card, and the next user and points are those that follow from it.
    /// </summary>
    private PlayedCardBody CardMessage(CardPlay play, int seat, bool isTimeOut)
    {
        // The finished trick is attached when no card is led any more. This seat has then just
        // answered, so the trick started from the opposite one: if seat 1 answers, startFrom is
        // the player in seat 0.
        var message = new PlayedCardBody
        {
            userId = players[seat].Id,
            card = play.Played[^1].Code,
            isBot = isTimeOut,
            isZelk = play.ZelkWordFor(play.Played[^1]),
            playState = play.Played.Count,
            nextUser = NextUserId,
            timeout = TurnMilliseconds,
            score = ByUser(RoundPointsOf),
            hand = play is { Led: null, Played: [.., var led, var answer] }
                ? new() { cards = [led.Code, answer.Code], startFrom = players[Seat.Opposite(seat)].Id }
                : null,
            declareAnnouncementWords = [],
            showAnnouncements = [],
            announcementInfo = new() { declareAnnouncements = [], showAnnouncements = [] },
        };
        // Once both have had their say, the sequences that count are shown.
        if (play.Played.Count == FirstTrickLength && play.BestDeclarer is { } declarer)
        {
            var cards = message.showAnnouncements = Codes(play.DeclaredBy(declarer));
            message.announcementInfo.showAnnouncements = [new() { userId = players[declarer].Id, cards = cards }];
        }

        return message;
    }

    /// <summary>
    /// Needs the score to be on the sheet already, because the totals are read from there, and the
    /// played round still to be in _round, because RoundPointsOf reads the collected points from
    /// it.
    /// </summary>
    private RoundEndBody RoundEndMessage(CardPlay play, RoundScore score)
    {
        var taker = play.Contract.Taker;
        // The wording follows the taker's fate, not the reader's: if the taker fails, the taker
        // reads "YOU LOSE" and the other "THEY LOSE".
        var isMade = score.Winner == taker;
        return new RoundEndBody
        {
            roomId = Id,
            roomType = terms.Table.Name,
            winnerUserId = players[score.Winner].Id,
            contractUserId = players[taker].Id,
            contractSuit = (int)play.Contract.Trump,
            contractStatus = isMade,
            isCapot = score.IsCapot,
            collectedScore = ByUser(RoundPointsOf),
            extraScore = ByUser(seat => play.TakingsOf(seat).Declarations.Select(ExtraScore).ToList()),
            roundScore = ByUser(seat => score.Points[seat]),
            score = ByUser(_sheet.Total),
            message = ByUser(seat => new Message { @case = $"{(seat == taker ? "YOU" : "THEY")} {(isMade ? "WON" : "LOSE")}" }),
        };

        static ExtraScoreItem ExtraScore(Declaration declaration) =>
            new() { type = declaration.Name, value = $"{declaration.Points}" };
    }

    private RoundEndBody ForcedEndMessage() =>
        new() { roomId = Id, roomType = terms.Table.Name, forceEnd = true, score = ByUser(_sheet.Total) };

    private void AddGameResult(RoundEndBody message, FinishedGame game)
    {
        message.gameEnded = true;
        // Replaces the round's winner, if one was set, by the winner of the game.
        message.winnerUserId = game.Winner.Account.Id;
        message.winType = (int)_sheet.Grade;
        // Both stakes must be settled before this, since the balances are read from the accounts
        // here.
        message.usersInfo = new() { usersInfo = game.Players.ToDictionary(result => result.Account.Id, BalancesOf) };
    }

    private static GameEndBody ClosingMessage(FinishedGame game) => new()
    {
        data = game.Players
            .Select(result => new GameEndUserInfo { userId = result.Account.Id, chipsInfo = new() { gold = result.Gold } })
            .ToList(),
    };

    /// <summary>
    /// Gives a rejoining player the whole table in one message. Here trump is the code of the
    /// turned card, while suit is the contract's, or NoSuit without one.
    /// </summary>
    private ReconnectGameStateBody StateMessage(int seat) => new()
    {
        data = new()
        {
            roomId = Id,
            roomType = terms.Table.Name,
            tournamentId = terms.TournamentId,
            users = UserIds(),
            usersInfo = [.. Seat.Both.Select(InfoOf)],
            userCards = Codes(_round.Hand(seat)),
            validCards = ValidCardsOf(seat),
            validTalks = new() { validSuits = ValidSuitsOf(seat), validActions = [], showTrumpTake = OffersTurnedCard },
            trump = _round.Turned.Code,
            suit = (int?)_round.Bazar.Contract?.Trump ?? NoSuit,
            bazarWon = _round.Bazar.Contract is { } contract ? players[contract.Taker].Id : 0,
            talkState = _round.Play is null ? State : 0,
            playState = _round.Play is null ? BazarPlayState : State,
            currentHand = _round.Play?.Led is { } led ? [led.Code] : [],
            nextUser = NextUserId,
            timeout = (int)TimeLeft.TotalMilliseconds,
            handScore = ByUser(RoundPointsOf),
            totalScore = ByUser(_sheet.Total),
        },
    };

    /// <summary>
    /// The timeout is the full length of a turn, not what is left of the current one.
    /// </summary>
    private UserInfo InfoOf(int seat)
    {
        var player = players[seat];
        return new UserInfo
        {
            userId = player.Id,
            name = player.Name,
            userName = player.Name,
            avatarURL = server.AvatarUrl(player),
            vip = player.IsVip(server.Now),
            isBot = player.IsComputer,
            level = player.Level,
            xp = player.Xp,
            edge = player.Edge,
            wins = player.Wins,
            looses = player.Losses,
            total = player.GamesPlayed,
            winRate = player.WinRate,
            coins = player.Gold,
            gold = player.Gold,
            gifts = [],
            seat = seat,
            cardsCount = _round.Hand(seat).Count,
            timeout = TurnMilliseconds,
        };
    }

    /// <summary>
    /// The gold in chipsInfo is the stake won or lost, while the gold beside it is the balance
    /// after settling.
    /// </summary>
    private static UsersInfo BalancesOf(PlayerResult result) => new()
    {
        chipsInfo = new() { gold = result.Gold },
        gainedPoints = result.Xp,
        gold = result.Account.Gold,
        ticket = result.Account.Tickets,
        level = result.Account.Level,
        xp = result.Account.Xp,
        edge = result.Account.Edge,
        wins = result.Account.Wins,
        looses = result.Account.Losses,
        total = result.Account.GamesPlayed,
    };

    private List<string> ValidCardsOf(int seat) => seat == _round.Turn && _round.Play is { } play ? Codes(play.ValidCards) : [];

    private List<int> ValidSuitsOf(int seat) => seat == _round.Turn ? [.. _round.Bazar.ValidSuits.Select(suit => (int)suit)] : [];

    private int RoundPointsOf(int seat) => _round.Play?.TakingsOf(seat).CardPoints ?? 0;

    private List<int> UserIds() => [.. players.Select(player => player.Id)];

    /// <summary>
    /// Calls the function with each seat but keys the result by user id. The two ids must differ,
    /// as ToDictionary throws on a duplicate key.
    /// </summary>
    private Dictionary<int, T> ByUser<T>(Func<int, T> valueOf) => Seat.Both.ToDictionary(seat => players[seat].Id, valueOf);

    private static List<string> Codes(IEnumerable<Card> cards) => [.. cards.Select(card => card.Code)];

    private static List<List<string>> Codes(IEnumerable<Declaration> sequences) =>
        [.. sequences.Select(sequence => Codes(sequence.Cards))];
}

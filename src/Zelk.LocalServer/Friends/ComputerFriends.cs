/*
 * Gives computer players their side of a friendship. Friendships hands over a request made to one,
 * FriendChat hands over a line written to one, and both replies run later on the server's loop
 * through AfterThinking. A reply to a chat line either opens a search for a game against the
 * friend or picks some small talk, and goes back through FriendChat.
 */
namespace Zelk.LocalServer;

/// <summary>Lets the computer players accept friend requests, answer in chat, and invite a friend who asks for a game.</summary>
internal sealed class ComputerFriends(ServerContext server) : IServerFeature
{
    private static readonly TimeSpan ThinkingTime = TimeSpan.FromSeconds(2);
    /// <summary>
    /// Stems, matched anywhere in the text and without regard to case: "jou" catches "jouons".
    /// Russian needs two, since «сыграем» holds "ыгр" but not "игр".
    /// </summary>
    private static readonly string[] PlayWords = ["play", "խաղ", "jou", "игр", "ыгр"];

    private static readonly Phrase[] SmallTalk =
    [
        new(
            "Hello! Good to see you.",
            "Բարև Ձեզ։ Ուրախ եմ Ձեզ տեսնել։",
            "Bonjour ! Quel plaisir de vous voir.",
            "Здравствуйте! Как приятно вас видеть."),
        new(
            "Create a battle and write “play”, and I will invite you.",
            "Ստեղծեք մենամարտ և գրեք «խաղանք», ես Ձեզ կհրավիրեմ։",
            "Créez un duel et écrivez « jouons », je vous inviterai.",
            "Создайте дуэль и напишите «сыграем» — я вас приглашу."),
        new(
            "The cards are on my side today.",
            "Այսօր խաղաթղթերն իմ կողմից են։",
            "Les cartes sont avec moi aujourd’hui.",
            "Сегодня карта идёт мне."),
        new(
            "Never pass with the jack and nine of trumps.",
            "Ղոզի վալետով ու իննանոցով երբեք փաս մի՛ ասեք։",
            "On ne passe jamais avec le valet et le neuf d’atout.",
            "С козырными валетом и девяткой не пасуют."),
        new("Good luck at the table!", "Հաջողությո՛ւն սեղանի մոտ։", "Bonne chance à la table !", "Удачи за столом!"),
    ];

    private static readonly Phrase LetUsPlay = new("With pleasure!", "Հաճույքո՛վ։", "Avec plaisir !", "С удовольствием!");

    private FriendBook Book => server.Data.Friends;

    /// <summary>Takes up the requests that a stop of the server has left unanswered.</summary>
    public void Register()
    {
        foreach (var request in server.Accounts.Computers.SelectMany(computer => Book.RequestsTo(computer.Id)))
            Consider(request);
    }

    /// <summary>
    /// Accept may still return false if the asker's list has filled up during the delay; the
    /// request then stays open until Register takes it up again.
    /// </summary>
    public void Consider(Friendship request) =>
        AfterThinking(request, () => server.Feature<Friendships>().Accept(request, FriendNoticeKind.RequestAccepted));

    public void Answer(Friendship pair, Account computer, string heard) => AfterThinking(pair, () =>
    {
        var wantsGame = PlayWords.Any(word => heard.Contains(word, StringComparison.OrdinalIgnoreCase));
        // Without an open battle TryInvite fails and small talk follows. The computer's own kept
        // messages choose the line: none gives the first, seven give 7 % 5 = 2, the third.
        var phrase = wantsGame && TryInvite(pair, computer)
            ? LetUsPlay
            : SmallTalk[pair.Messages.Count(message => message.AuthorId == computer.Id) % SmallTalk.Length];
        server.Feature<FriendChat>().Write(pair, computer.Id, phrase.In(server.Accounts[pair.Other(computer.Id)].Language));
    });

    private bool TryInvite(Friendship pair, Account computer)
    {
        // Battles are appended as they are created, so this finds the newest one still open.
        if (pair.Battles.FindLast(battle => battle.IsOpen) is not { } open)
            return false;

        var table = TableType.FriendBattle;
        var search =
            new TableSearch(computer, table.Name, battleId: open.Id) { Table = table, OpponentId = pair.Other(computer.Id) };
        // The search has to wait before it is announced, because the invitation is the waiting
        // search itself.
        server.Matchmaker.TryWait(search);
        server.Feature<FriendInvitations>().Announce(search);
        return true;
    }

    private void AfterThinking(Friendship pair, Action act) => server.Loop.After(ThinkingTime, () =>
    {
        // The friendship or request may have ended during the delay. Contains compares references
        // here, so a new request between the same two players does not pass for the old one.
        if (Book.Friendships.Contains(pair))
            act();
    });
}

/*
 * Keeps the chat on the Friendship itself. Lines from clients reach Receive over the socket, which
 * checks them and passes them to Write; Write stores a line and pushes it to both friends, and is
 * also how computer players speak. MarkSeen sets the flags behind the unseen counts, and Page
 * serves the history over a route. All three client entries go through ChatOf, which finds only
 * accepted friendships of the caller.
 */
namespace Zelk.LocalServer;

/// <summary>The chat of two friends: its history, new messages and what has been read.</summary>
internal sealed class FriendChat(ServerContext server) : IServerFeature
{
    private const int LongestMessage = 1000;
    private const int MessagesKept = 500;

    private FriendBook Book => server.Data.Friends;

    public void Register()
    {
        server.Routes.Get(RequestType.NewFriendChat, Page);
        server.Channels.OnUserEvent<SendMessageBody>(WebSocketEvents.NewChatMessage, Receive);
        server.Channels.OnUserEvent<SetMessageToSeenBody>(WebSocketEvents.setChatMessageToSeen, MarkSeen);
        server.Lobby.Listing += (account, entry) =>
        {
            // Only the lobby entry for friend battles carries the mark, and one unseen line from
            // any friend sets it.
            if (entry.type == TableType.FriendBattle.Name)
                entry.unseenMessage = Book.FriendshipsOf(account.Id).Any(pair => pair.UnseenBy(account.Id) > 0);
        };
    }

    public void Write(Friendship pair, int authorId, string text)
    {
        var message = new ChatMessage(Book.NextId(), authorId, text, server.Now);
        pair.Messages.Add(message);
        // One line is added at a time, so dropping one keeps the list at 500. The oldest goes
        // first, whether seen or not.
        if (pair.Messages.Count > MessagesKept)
            pair.Messages.RemoveAt(0);

        var body =
            new NewChatMessageSocketData { from = authorId, to = pair.Other(authorId), message = text, id = $"{message.Id}" };
        // The author gets the line back as well, with the id by which the history and MarkSeen
        // know it.
        server.Channels.Push(body.from, WebSocketEvents.NewChatMessage, body);
        server.Channels.Push(body.to, WebSocketEvents.NewChatMessage, body);
    }

    private void Receive(Account author, SendMessageBody body)
    {
        // A line that is empty, longer than 1000 characters or meant for a chat that is not the
        // author's is dropped without an answer.
        if (ChatOf(author, body.friendshipId) is not { } pair || body.message is not { Length: > 0 and <= LongestMessage } text)
            return;

        Write(pair, author.Id, text);
        // Computer players speak through Write and not through here, so their lines never call
        // forth another answer.
        if (server.Accounts[pair.Other(author.Id)] is { IsComputer: true } computer)
            server.Feature<ComputerFriends>().Answer(pair, computer, text);
    }

    /// <summary>The empty id stands for the whole chat.</summary>
    private void MarkSeen(Account reader, SetMessageToSeenBody body)
    {
        // The |= only ever sets the mark, so a line once seen stays seen. A reader's own lines are
        // left alone, and an unknown chat gives an empty loop.
        foreach (var message in ChatOf(reader, body.friendshipId)?.Messages ?? [])
            message.IsSeen |= message.AuthorId != reader.Id && (string.IsNullOrEmpty(body.id) || body.id == $"{message.Id}");
    }

    /// <summary>Pages count from 1, and from the newest message backwards.</summary>
    private object Page(WebCall call)
    {
        // A missing friendshipId is null, equals no id and so ends here too.
        if (ChatOf(call.Account, call.QueryNumber("friendshipId")) is not { } pair)
            return ServerResponse.Forbidden;
        if ((call.QueryNumber("page"), call.QueryNumber("limit")) is not ( > 0 and int page, > 0 and int limit))
            return ServerResponse.BadRequest;

        // Of 45 messages with a limit of 20, page 1 holds the newest 20, page 3 the oldest 5, and
        // page 4 is an empty list rather than an error.
        var messages = Enumerable.Reverse(pair.Messages).Chunk(limit).ElementAtOrDefault(page - 1) ?? [];
        return new GetChatResponseBody().With(messages.Select(message => ItemOf(pair, message)).ToList());
    }

    private Friendship? ChatOf(Account account, int? friendshipId) =>
        Book.FriendshipsOf(account.Id).FirstOrDefault(pair => pair.Id == friendshipId);

    private static ChatItem ItemOf(Friendship pair, ChatMessage message) => new()
    {
        _id = $"{message.Id}",
        friendshipId = pair.Id,
        userId = message.AuthorId,
        to = pair.Other(message.AuthorId),
        message = message.Text,
        date = message.SentAt.UtcDateTime,
        seen = message.IsSeen,
    };
}

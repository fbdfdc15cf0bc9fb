namespace Zelk.LocalServer;

/// <summary>Two players and all they share. Until it is accepted, it is the request of the first to the second.</summary>
public sealed class Friendship
{
    public required int Id { get; init; }

    public required int AskerId { get; init; }

    public required int AskedId { get; init; }

    public bool IsAccepted { get; set; }

    /// <summary>The games that each has won against the other since the last reset, by user id.</summary>
    public Dictionary<int, int> Wins { get; init; } = [];

    public List<FriendBattle> Battles { get; init; } = [];

    /// <summary>The chat, oldest message first.</summary>
    public List<ChatMessage> Messages { get; init; } = [];

    public bool Has(int userId) => userId == AskerId || userId == AskedId;

    public int Other(int userId) => userId == AskerId ? AskedId : AskerId;

    public int WinsOf(int userId) => Wins.GetValueOrDefault(userId);

    public int UnseenBy(int userId) => Messages.Count(message => message.AuthorId != userId && !message.IsSeen);
}

/// <summary>One line of a chat.</summary>
public sealed record ChatMessage(int Id, int AuthorId, string Text, DateTimeOffset SentAt)
{
    public bool IsSeen { get; set; }
}

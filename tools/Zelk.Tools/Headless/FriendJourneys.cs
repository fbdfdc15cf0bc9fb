/*
 * Puts friendships, battles and messages straight into the server's data through Backstage,
 * without a request from the client, and presses the way to the pages that show them. A friendship
 * comes first, because AddBattle and AddMessage add to the one they are given. Records of the
 * three kinds take their ids from one counter, NextId.
 */
namespace Zelk.Tools;

/// <summary>Friendships and battles that exist before a test or a picture begins, and the way to their pages.</summary>
public static class FriendJourneys
{
    /// <summary>
    /// The client's player is the asker, so a battle added to this pair names that player as its
    /// creator.
    /// </summary>
    public static Friendship Befriend(this HeadlessClient client, int friendId) =>
        client.AddFriendship(client.UserId, friendId, isAccepted: true);

    public static Friendship AddFriendship(this HeadlessClient client, int askerId, int askedId, bool isAccepted) =>
        client.Backstage.With(server =>
        {
            var book = server.Data.Friends;
            book.Friendships.Add(
                new Friendship { Id = book.NextId(), AskerId = askerId, AskedId = askedId, IsAccepted = isAccepted });
            // Hands back the entry as the book holds it, for battles and messages to be added to.
            return book.Friendships[^1];
        });

    public static FriendBattle AddBattle(this HeadlessClient client, Friendship pair, string title = "Cup", int endScore = 1)
    {
        var id = client.Backstage.With(server => server.Data.Friends.NextId());
        pair.Battles.Add(new FriendBattle { Id = id, Title = title, CreatorId = pair.AskerId, EndScore = endScore });
        return pair.Battles[^1];
    }

    public static void AddMessage(this HeadlessClient client, Friendship pair, int authorId, string text) =>
        client.Backstage.With(
            server => pair.Messages.Add(new ChatMessage(server.Data.Friends.NextId(), authorId, text, server.Now)));

    public static void ToFriendsPage(this Pilot pilot)
    {
        pilot.Press("pvp/play");
        pilot.Wait(0.5f);
    }

    /// <summary>From the lobby to the page of the first friend in the list.</summary>
    public static void ToFriendPage(this Pilot pilot)
    {
        pilot.ToFriendsPage();
        pilot.Press("NewFriendListItemView/enter");
        pilot.Wait(0.5f);
    }
}

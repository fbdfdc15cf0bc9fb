/*
 * Stacks the message list over a line with the input field and the send button. The floor node
 * enters the list's content before any bubble, and the view counts the places of the history's
 * bubbles from it, so it has to stay there.
 */
namespace Zelk.Client.Friends;

partial class NewFriendChatView
{
    private readonly ScrollView _scrollView = Kit.List(spacing: 16);

    /// <summary>The room above a conversation too short to fill the list.</summary>
    private readonly Node _floor = new();
    private readonly Node _welcomeInfo = FriendWidgets.Hint("chat", "friends-chat-welcome").Hidden();
    private readonly TextField _inputField = Kit.Field("friends-chat-hint");
    private readonly Button _sendButton = Kit.IconButton("send");

    protected override Node Layout() => new Column(Space.Small).With(
        new Image(Theme.Well).Spanning(Space.Medium).Flexible().With(
            _welcomeInfo,
            _scrollView.Filling(0, 4).Set(list => list.Content.With(_floor))),
        Kit.Line(LabelButton.Height, Space.Small, _inputField.Flexible(), _sendButton).Spanning(Space.Medium));
}

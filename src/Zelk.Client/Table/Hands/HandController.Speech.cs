namespace Zelk.Client.Table;

// What the players say: bids, declarations, emoji and statuses. The flag in each notice tells whether the own player speaks.
partial class HandController
{
    public const float EmojiScale = 2;

    private const float EmojiGrowTime = 0.3f;
    private const float EmojiFlightTime = 0.5f;
    private const float EmojiStayTime = 1.7f;
    private const float EmojiShrinkTime = 0.4f;

    private bool _declared;

    public Notice<Bid> ShowTalkingClouds { get; } = new();
    public Notice<bool> ShowMyTurnTooltip { get; } = new();

    /// <summary>The combinations that the player may declare.</summary>
    public Notice<List<List<string>>> ShowOrHideAnnouncement { get; } = new();

    /// <summary>The words so far, who says them, and the play state.</summary>
    public Notice<List<string>, bool, int> DeclareAnnouncementWord { get; } = new();

    public Notice<List<List<string>>, bool> ShowAnnouncement { get; } = new();
    public Notice<bool, string> isZelk { get; } = new();
    public Notice<bool, EmojiObjectData> ShowEmoji { get; } = new();
    public Notice<bool, string> ShowStatus { get; } = new();

    /// <summary>Every status list since this hand's own was answered, so the same entries may be there more than once.</summary>
    private readonly List<GetStatusListResponseBody> _statusList = [];

    private LocalizationLanguage Language => (LocalizationLanguage)user.Language;

    /// <summary>Lets an emoji rise towards the middle of the table, stay there and vanish.</summary>
    public static async Task WaitAndDisableEmoji(Node emojiImg, bool isPlayer)
    {
        var home = emojiImg.WorldPosition;
        var height = (int)Scene.CanvasSize.Y;
        var stage = home with { Y = (height / 2) + ((isPlayer ? -height : height) / 6) };
        emojiImg.ScaleTo(EmojiScale, EmojiGrowTime, Ease.OutBack);
        emojiImg.MoveWorldTo(stage, EmojiFlightTime, Ease.OutCubic);
        await emojiImg.Wait(EmojiStayTime);
        await emojiImg.ScaleTo(0, EmojiShrinkTime, Ease.InBack).Finished;
        emojiImg.WorldPosition = home;
        emojiImg.Active = false;
    }

    public void OnClickAnnounce() => network.SendRoomChannelEvent(
        WebSocketEvents.DeclareAnnouncements, new DeclareAnnouncementBody { state = _state, declare = true });

    public void DontShowAnnouncementCards()
    {
        network.SendUserChannelEvent(
            WebSocketEvents.HideAnnouncement,
            new HideAnnouncementSendBody { roomId = gamePlay.RoomId, state = _state, userId = user.UserId });
        _declared = true;
    }

    private void OfferDeclaration(List<List<string>>? combinations)
    {
        if (combinations is not { Count: > 0 })
            return;

        sounds.PlaySFX(SoundType.BrightPopup);
        ShowOrHideAnnouncement.Raise(combinations);
    }

    private void OnDeclaration(DeclareAnnouncementReceiveBody declaration)
    {
        SayWords(declaration.announcements, declaration.userId);
        _declared = true;
    }

    private void ShowDeclarationsOf(PlayedCardBody played)
    {
        if (!_declared)
            SayWords(played.declareAnnouncementWords, played.userId);
        if (played.isZelk is { Length: > 0 } zelk)
            isZelk.Raise(IsOwn(played.userId), DeclarationWords.Zelk(zelk, Language));
        if (played is { showAnnouncements: { Count: > 0 } shown, announcementInfo.showAnnouncements: [var owner, ..] })
            ShowAnnouncement.Raise(shown, IsOwn(owner.userId));
    }

    private void SayWords(List<string>? serverWords, int speakerId)
    {
        List<string> words = [];
        foreach (var serverWord in serverWords ?? [])
        {
            if (DeclarationWords.Sequence(serverWord, Language) is { } word)
                words.Add(word);
            DeclareAnnouncementWord.Raise(words, IsOwn(speakerId), _state);
        }
    }

    private void OnEmoji(TakeEmojiBody message)
    {
        if (emojis.GetEmojiById(message.emojiId) is { } emoji)
            ShowEmoji.Raise(IsOwn(message.userId), emoji);
    }

    private void AddStatuses(List<GetStatusListResponseBody>? statuses) => _statusList.AddRange(statuses ?? []);

    /// <summary>A status without its text is told by its id, once for each entry of that id.</summary>
    private void OnStatus(StatusSocketData message)
    {
        if (message.status is not { } status)
            return;

        var isOwn = IsOwn(message.userId);
        if (status.text is null)
        {
            foreach (var entry in _statusList.Where(entry => entry._id == status._id))
                ShowStatus.Raise(isOwn, entry.text ?? "");
            return;
        }

        // Without a translation the sender's own words are better than an empty cloud.
        ShowStatus.Raise(isOwn, status.lang == user.Language ? status.text : message.translation ?? status.text);
    }
}

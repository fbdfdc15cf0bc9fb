/*
 * Turns the controller's speech notices into clouds and emoji over the hand. ListenToSpeech
 * subscribes the handlers, which drop whatever the other player says. Clouds for bids run on their
 * own timers, while words, the turn tooltip and statuses share _currentAnnouncement and
 * _popupsQueue and appear one at a time. Emoji fly apart from both, a new one replacing the last.
 * Declared cards are left to the derived hand through ShowAnnouncement.
 */
namespace Zelk.Client.Table;

// Both hands hear everything that is said; each shows what its own player says.
partial class BaseHandView
{
    private const float CloudTime = 2;
    private const float MyTurnDelay = 2;
    private const float EmojiSide = 340;
    private const float WidestStatus = 900;

    // The fourth pass empties the hands, and its cloud moves into their place.
    private static readonly (float Y, float FourPassShift) OwnPassCloud = (0, -250);
    private static readonly (float Y, float FourPassShift) OpponentPassCloud = (-40, 120);

    /// <summary>
    /// Holds clouds, not words: a waiting cloud says whatever its text contains when its turn
    /// comes.
    /// </summary>
    private readonly Queue<SpeechCloud> _popupsQueue = new();
    private readonly SuitImage _trumpImage = new SuitImage(magnification: 1.3f).Sized(0);
    private readonly LocalizedText _trumpText = Kit.Label(style: SpeechCloud.Words).Wide(0);
    private readonly LocalizedText _declareText = Kit.Label(style: SpeechCloud.Words).Wide(0);
    private readonly Text _statusTxt = Kit.Value(SpeechCloud.Words.Wrapping with { Size = 50, LineHeight = 1.1f });
    private readonly Node _emojiImg = new Node().Named("sent-emoji").Scaled(0).Hidden();
    private readonly AnimatedEmoji _anim = new(EmojiSide);
    private SpeechCloud? _currentAnnouncement;
    private Sequence? _emojiFlight;
    private Vector2 _emojiHome;

    /// <summary>
    /// This cloud and the next three are made on first use and then kept, since a field initializer
    /// cannot call the instance method Cloud.
    /// </summary>
    private SpeechCloud SayPassBg => field ??= Cloud("pass-cloud", Kit.Label("table-cloud-pass", SpeechCloud.Words).Wide(0));

    private SpeechCloud TrumpImgBg => field ??= Cloud("suit-cloud", _trumpText, _trumpImage);

    private SpeechCloud DeclareCloud => field ??= Cloud("word-cloud", _declareText);

    private SpeechCloud StatusImg => field ??= Cloud("status-cloud", _statusTxt);

    /// <summary>The clouds at one height and the emoji at another, both counted from the middle of the hand.</summary>
    protected Node SpeechLayout(float cloudY, float emojiY)
    {
        _emojiHome = new Vector2(0, emojiY);
        // The picture is scaled by 1/2 because its parent grows to EmojiScale, 2, in flight; at
        // its largest the emoji is thus EmojiSide wide.
        return new Node().With(
            new Node().At(0, cloudY).With(SayPassBg, TrumpImgBg, DeclareCloud, StatusImg),
            _emojiImg.With(_anim.Scaled(1 / HandController.EmojiScale)));
    }

    protected void ClearDeclaration() => Write("");

    protected abstract void ShowAnnouncement(List<string> codes);

    private SpeechCloud Cloud(string name, params ReadOnlySpan<Node?> content) =>
        new SpeechCloud(isOpponent, content).Named(name);

    private void ListenToSpeech()
    {
        controller.ShowTalkingClouds.Subscribe(this, ShowTalkingClouds);
        controller.ShowMyTurnTooltip.Subscribe(this, ShowMyTurnTooltip);
        controller.DeclareAnnouncementWord.Subscribe(this, DeclareAnnouncementWord);
        controller.isZelk.Subscribe(this, IsZelk);
        controller.ShowStatus.Subscribe(this, ShowStatus);
        controller.ShowEmoji.Subscribe(this, ShowEmoji);
        // The combinations are flattened into one list in their order: [[a, b], [c]] becomes [a,
        // b, c].
        controller.ShowAnnouncement.Subscribe(this, (combinations, isOwn) =>
        {
            if (IsThisPlayer(isOwn))
                ShowAnnouncement([.. combinations.SelectMany(codes => codes)]);
        });
    }

    private void ShowTalkingClouds(Bid bid)
    {
        if (!IsThisPlayer(bid.IsOwn))
            return;

        if (bid.IsPass)
        {
            var (usualY, fourPassShift) = isOpponent ? OpponentPassCloud : OwnPassCloud;
            // A fourth pass puts the opponent's cloud at -40 + 120 = 80 and the own one at 0 - 250
            // = -250. The place is set at each pass, so a shifted cloud returns to its usual
            // height.
            ShowTalkingCloud(SayPassBg.At(0, bid.FourPass ? usualY + fourPassShift : usualY));
        }
        else if (_trumpImage.TryShow(bid.Suit))
        {
            _trumpText.SetLocalizationKey(
                bid.TakeTrump == Bid.NotTaken ? LocalizationKeys.trumpNotTaken : LocalizationKeys.trumpTaken);
            ShowTalkingCloud(TrumpImgBg);
        }
    }

    /// <summary>
    /// Does not go through the queue, so a bid is shown at once, even beside a cloud from
    /// ShowAndHide.
    /// </summary>
    private void ShowTalkingCloud(SpeechCloud cloud) => Run(async () =>
    {
        cloud.FadeIn();
        await Wait(CloudTime);
        cloud.FadeOut();
    });

    private void ShowMyTurnTooltip(bool isOwn) => Run(async () =>
    {
        // OnTalk raises this just before the bid's cloud, which stays for CloudTime, also 2 s, so
        // the tooltip comes as that cloud fades.
        await Wait(MyTurnDelay);
        if (!IsThisPlayer(isOwn))
            return;

        _declareText.SetLocalizationKey(LocalizationKeys.myTurn);
        ShowAndHide(DeclareCloud);
    });

    private void DeclareAnnouncementWord(List<string> words, bool isOwn, int state)
    {
        if (!IsThisPlayer(isOwn) || state == TableProtocol.LastCardState)
            return;

        // SayWords raises the notice for each server word with the same growing list: TIERCE
        // first, then TIERCE+QUARTE. If the language shows none of the words, the list is empty:
        // the text is cleared and no cloud is requested.
        Write(string.Join('+', words));
        if (words.Count > 0)
            ShowAndHide(DeclareCloud);
    }

    private void IsZelk(bool isOwn, string word)
    {
        if (!IsThisPlayer(isOwn))
            return;

        Write(word);
        ShowAndHide(DeclareCloud);
    }

    private void ShowStatus(bool isOwn, string text)
    {
        if (!IsThisPlayer(isOwn))
            return;

        // The text is first laid out at the widest size, so that its extent is not limited by the
        // width left from the last status; then the width shrinks to the measured extent, rounded
        // up, plus a small margin.
        _statusTxt.Sized(WidestStatus, 120).Value = text;
        _statusTxt.Wide(MathF.Ceiling(_statusTxt.Extent.X) + Space.Tiny);
        ShowAndHide(StatusImg);
    }

    private void ShowEmoji(bool isOwn, EmojiObjectData emoji)
    {
        if (!IsThisPlayer(isOwn))
            return;

        // The old flight must stop first, or its ending would hide the new emoji. The place is
        // reset before the new flight because WaitAndDisableEmoji takes the position it finds as
        // the home to return to.
        _emojiFlight?.Stop();
        _emojiImg.KillTweens();
        (_emojiImg.AnchoredPosition, _emojiImg.Active) = (_emojiHome, true);
        _anim.Play(emoji);
        _emojiFlight = Run(() => HandController.WaitAndDisableEmoji(_emojiImg, isOwn));
    }

    /// <summary>
    /// Clears the key as well, since ShowMyTurnTooltip sets one on this same text.
    /// </summary>
    private void Write(string words) => (_declareText.localizationKey, _declareText.Value) = ("", words.ToUpperInvariant());

    /// <summary>One cloud at a time. Each request hides, when its own time is up, whichever cloud shows then.</summary>
    private void ShowAndHide(SpeechCloud cloud) => Run(async () =>
    {
        // With requests at 0 s and 1 s, the first cloud shows until 2 s, and the second, queued
        // meanwhile, from 2 s until its own timer ends at 3 s. Each request brings one show and
        // one hide, which empties the queue.
        ShowDeclaringWord(cloud);
        await Wait(CloudTime);
        HideDeclaringWord();
    });

    private void ShowDeclaringWord(SpeechCloud cloud)
    {
        if (_currentAnnouncement is null)
            (_currentAnnouncement = cloud).FadeIn();
        else
            _popupsQueue.Enqueue(cloud);
    }

    private void HideDeclaringWord()
    {
        _currentAnnouncement?.FadeOut();
        // Must be null before the next cloud is shown, or ShowDeclaringWord would put that cloud
        // back into the queue.
        _currentAnnouncement = null;
        if (_popupsQueue.TryDequeue(out var next))
            ShowDeclaringWord(next);
    }
}

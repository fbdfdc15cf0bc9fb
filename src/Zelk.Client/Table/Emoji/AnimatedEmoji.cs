/*
 * Shows an emoji either still or animated, with frames and motion both worked out from one running
 * time. Play and ShowStill set that time back to 0, and Update advances it only while there is an
 * animation.
 */
namespace Zelk.Client.Table;

/// <summary>Plays an emoji's animation in a loop. Only the face inside moves, so its owner may tween the node.</summary>
public sealed class AnimatedEmoji : Node
{
    private readonly Image _face = new();
    private EmojiAnimation? _animation;
    private float _time;

    public AnimatedEmoji(float side) => this.Sized(side).With(_face);

    /// <summary>The emoji that is shown.</summary>
    public EmojiObjectData? Emoji { get; private set; }

    public void Play(EmojiObjectData emoji)
    {
        // Must come first, because ShowStill sets the animation to null.
        ShowStill(emoji);
        _animation = emoji.Animation;
    }

    public void ShowStill(EmojiObjectData emoji)
    {
        (Emoji, _animation, _time) = (emoji, null, 0);
        _face.Sprite = emoji.Sprite;
        // A motion changes only position, rotation or scale, so all three are reset to leave
        // nothing of the last one.
        _face.At(0, 0).Turned(0).Scaled(1);
    }

    protected override void Update(float deltaTime)
    {
        if (_animation is not { } animation)
            return;

        _time += deltaTime;
        // With 8 frames of 0.1 each, time 1.05 gives step 10 and so frame 2.
        _face.Sprite = animation.Frames[(int)(_time / animation.FrameDuration) % animation.Frames.Count];
        _ = animation.Motion switch
        {
            EmojiMotion.Sway => _face.Turned(7 * Wave(hertz: 0.8f)),
            EmojiMotion.Rock => _face.Turned(14 * Wave(hertz: 1.8f)),
            EmojiMotion.Bounce => _face.At(0, Size.Y * 0.09f * Math.Abs(Wave(hertz: 1.6f))),
            EmojiMotion.Nod => _face.At(0, Size.Y * 0.03f * Wave(hertz: 1.4f)),
            EmojiMotion.Pulse => _face.Scaled(1 + (0.06f * Wave(hertz: 2))),
            _ => _face.At(Size.X * 0.015f * Wave(hertz: 11), 0),
        };
    }

    /// <summary>
    /// A sine between -1 and 1: at 2 hertz it first peaks at time 0.125.
    /// </summary>
    private float Wave(float hertz) => float.SinPi(2 * hertz * _time);
}

namespace Zelk.Client.Table;

/// <summary>One emoji: the id that travels on the wire, its still picture and its animation.</summary>
public sealed record EmojiObjectData(int Id, Sprite Sprite, EmojiAnimation Animation);

/// <summary>Pictures that are shown in a loop, while the whole face makes one motion over and over.</summary>
public sealed record EmojiAnimation(EmojiMotion Motion, float FrameDuration, IReadOnlyList<Sprite> Frames);

public enum EmojiMotion
{
    Sway,
    Rock,
    Bounce,
    Nod,
    Pulse,
    Tremble,
}

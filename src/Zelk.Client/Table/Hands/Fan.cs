namespace Zelk.Client.Table;

/// <summary>Where a card lies in a fan, and how far it is turned.</summary>
public readonly record struct FanPlace(Vector2 Position, float Rotation);

/// <summary>The geometry of a fan: every card starts at one point and is turned around another.</summary>
public readonly record struct Fan(Vector2 StartPos, Vector2 RotateArroundPos)
{
    private const float StartTwist = 30;
    private const float EndTwist = -30;
    private const float Range = StartTwist - EndTwist;

    /// <summary>The angle between the neighbours in a hand of so many cards.</summary>
    public static float TwistStep(int count, bool isOpponent) => count switch
    {
        < 3 => Range - (isOpponent ? 50 : 15),
        3 => Range - (isOpponent ? 25 : 5),
        _ => Range + 5,
    } / count;

    /// <summary>The same for the cards of a declaration that the opponent shows.</summary>
    public static float ShownTwistStep(int count) => (Range - (count < 3 ? 30 : 25)) / count;

    public FanPlace PlaceOf(int index, int count, float twistStep)
    {
        var angle = twistStep * (((count - 1) / 2f) - index);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle), RotateArroundPos);
        return new FanPlace(Vector2.Transform(StartPos, turn), angle);
    }
}

/*
 * Spreads 28 embers evenly round a circle, the even ones reaching 290 and the odd ones about 180,
 * each turned to point outwards. Their places depend only on the time within a period of two
 * seconds, which makes the burst repeat.
 */
namespace Zelk.Client.Table;

/// <summary>Two rings of embers that burst, sink and fade, over and over.</summary>
public sealed class Firework(SKColor color) : ParticleEffect(2 * Spokes)
{
    private const int Spokes = 14;
    private const float Period = 2;
    private const float BurstDuration = 1.4f;
    private const float Radius = 290;
    private const float Sinking = 70;

    private static readonly Vector2 EmberSize = new(14, 56);

    private readonly Plate _ember = new(SKColors.White, color) { Radius = Plate.Round, Shadow = (6, 0, color) };

    protected override Particle Emit(int index)
    {
        var (sin, cos) = float.SinCosPi((float)index / Spokes);
        var reach = index % 2 == 0 ? Radius : Radius * 0.62f;
        var turn = -180f * index / Spokes;
        return new Particle(_ember, EmberSize, Pose);

        SpriteCopy Pose(float time)
        {
            // The burst fills 1.4 of the 2 seconds; after that age stays at 1, where alpha is 0.
            // At time 2.7 the age is 0.7 / 1.4 = 0.5.
            var age = Math.Min(time % Period / BurstDuration, 1);
            var distance = reach * Ease.OutExpo.At(age);
            var at = new Vector2(sin * distance, (cos * distance) - (Sinking * age * age));
            return new SpriteCopy(at, turn, new Vector2(1, 1.2f - age), 2 * (1 - age));
        }
    }
}

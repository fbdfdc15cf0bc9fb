/*
 * Places 14 sparkles at random within the node's size and lets each turn and pulse by its own
 * phase. The negative half of the sine is cut to 0, so each is gone for half of its 1.54-second
 * cycle.
 */
namespace Zelk.Client.Table;

/// <summary>Glints that come and go all over a rectangle.</summary>
public sealed class Sparks(Random random) : ParticleEffect(count: 14)
{
    private static readonly Vector2 SparkSize = new(110);

    protected override Particle Emit(int index)
    {
        var at = new Vector2(Size.X * (random.NextSingle() - 0.5f), Size.Y * (random.NextSingle() - 0.5f));
        var (size, phase) = (float.Lerp(0.5f, 1, random.NextSingle()), 2 * random.NextSingle());
        return new Particle(
            Assets.Picture("common/sparkle"),
            SparkSize,
            time => new SpriteCopy(at, 40 * time, new Vector2(size * Math.Max(float.SinPi((1.3f * time) + phase), 0)), Alpha: 1));
    }
}

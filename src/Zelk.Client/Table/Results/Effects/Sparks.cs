namespace Zelk.Client.Table;

/// <summary>Glints that come and go all over a rectangle.</summary>
public sealed class Sparks(Random random) : ParticleEffect(count: 14)
{
    protected override (Node Particle, Action<float> Pose) Emit(int index)
    {
        var spark =
            Kit.Picture("common/sparkle", 110).At(Size.X * (random.NextSingle() - 0.5f), Size.Y * (random.NextSingle() - 0.5f));
        var (size, phase) = (float.Lerp(0.5f, 1, random.NextSingle()), 2 * random.NextSingle());
        return (spark, time => spark.Scaled(size * Math.Max(float.SinPi((1.3f * time) + phase), 0)).Turned(40 * time));
    }
}

/*
 * Scatters 70 snippets across the width at random heights above the upper edge and lets each fall
 * at its own speed, swaying and tumbling. A snippet's place follows from the time alone and
 * nothing brings it back up, so the shower ends once the last one has fallen.
 */
namespace Zelk.Client.Table;

/// <summary>One shower of paper snippets that tumble down over the whole screen.</summary>
public sealed class Confetti(Random random) : ParticleEffect(count: 70)
{
    private const float ShowerHeight = 2200;
    private const float SwayWidth = 50;

    private static readonly Vector2 SnippetSize = new(38, 24);

    private static readonly Plate Paper = new(SKColors.White) { Radius = 5 };

    private static readonly SKColor[] Colors =
        [Theme.RubyLight, Theme.Gold, Theme.GoldLight, Theme.EmeraldLight, Theme.SapphireLight, Theme.Cream];

    protected override Particle Emit(int index)
    {
        var start = new Vector2(Size.X * (random.NextSingle() - 0.5f), (Size.Y / 2) + 40 + (ShowerHeight * random.NextSingle()));
        var (speed, phase) = (float.Lerp(620, 980, random.NextSingle()), 2 * random.NextSingle());
        var color = Colors[index % Colors.Length];
        return new Particle(Paper, SnippetSize, Pose);

        // The phase lies between 0 and 2, so phase - 1 spins a snippet at up to 180 degrees a
        // second either way.
        SpriteCopy Pose(float time) => new(
            new Vector2(start.X + (SwayWidth * float.SinPi(time + phase)), start.Y - (speed * time)),
            180 * (phase + (time * (phase - 1))),
            new Vector2(1, float.CosPi((3 * time) + phase)),
            Alpha: 1)
        {
            Tint = color,
        };
    }
}

namespace Zelk.Client.Table;

/// <summary>One shower of paper snippets that tumble down over the whole screen.</summary>
public sealed class Confetti(Random random) : ParticleEffect(count: 70)
{
    private const float ShowerHeight = 2200;
    private const float SwayWidth = 50;

    private static readonly Plate[] Papers =
    [
        .. new[] { Theme.RubyLight, Theme.Gold, Theme.GoldLight, Theme.EmeraldLight, Theme.SapphireLight, Theme.Cream }
            .Select(color => new Plate(color) { Radius = 5 }),
    ];

    protected override (Node Particle, Action<float> Pose) Emit(int index)
    {
        var snippet = new Image(Papers[index % Papers.Length]).Sized(38, 24);
        var start = new Vector2(Size.X * (random.NextSingle() - 0.5f), (Size.Y / 2) + 40 + (ShowerHeight * random.NextSingle()));
        var (speed, phase) = (float.Lerp(620, 980, random.NextSingle()), 2 * random.NextSingle());
        return (snippet, Pose);

        void Pose(float time)
        {
            snippet.At(start.X + (SwayWidth * float.SinPi(time + phase)), start.Y - (speed * time));
            snippet.Rotation = 180 * (phase + (time * (phase - 1)));
            snippet.Scale = new Vector2(1, float.CosPi((3 * time) + phase));
        }
    }
}

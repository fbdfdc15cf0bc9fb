namespace Zelk.Client.Table;

/// <summary>
/// Small pictures whose places follow from the time since the effect was switched on. They are no nodes: the effect draws
/// them itself, all those of one picture at once.
/// </summary>
public abstract class ParticleEffect(int count) : Node
{
    private Particle[] _particles = [];
    private SpriteCopy[] _copies = [];
    private float _time;

    /// <summary>Makes a particle: its picture, its size and what places it for a time in seconds.</summary>
    protected abstract Particle Emit(int index);

    protected override void OnEnable()
    {
        _time = 0;
        _particles = [.. Enumerable.Range(0, count).Select(Emit).GroupBy(particle => particle.Sprite).SelectMany(kind => kind)];
        _copies = new SpriteCopy[count];
        Pose();
    }

    protected override void OnDisable() => _particles = [];

    protected override void Update(float deltaTime)
    {
        _time += deltaTime;
        Pose();
    }

    protected override void Draw(Painter painter)
    {
        for (var (first, next) = (0, 1); first < _particles.Length; (first, next) = (next, next + 1))
        {
            var (sprite, size) = (_particles[first].Sprite, _particles[first].Size);
            while (next < _particles.Length && (_particles[next].Sprite, _particles[next].Size) == (sprite, size))
                next++;
            painter.DrawCopies(sprite, size, _copies.AsSpan(first, next - first));
        }
    }

    private void Pose()
    {
        for (var i = 0; i < _particles.Length; i++)
        {
            _copies[i] = _particles[i].Pose(_time);
        }
    }
}

/// <summary>One picture of a <see cref="ParticleEffect"/>, placed about its centre.</summary>
/// <param name="Pose">Where it lies at a time in seconds, in the effect's space.</param>
public sealed record Particle(Sprite Sprite, Vector2 Size, Func<float, SpriteCopy> Pose);

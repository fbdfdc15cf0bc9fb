namespace Zelk.Client.Table;

/// <summary>Small nodes whose places follow from the time since the effect was switched on. They go with it.</summary>
public abstract class ParticleEffect(int count) : Node
{
    private (Node Particle, Action<float> Pose)[] _particles = [];
    private float _time;

    /// <summary>Makes a particle, and gives what poses it for a time in seconds.</summary>
    protected abstract (Node Particle, Action<float> Pose) Emit(int index);

    protected override void OnEnable()
    {
        _time = 0;
        _particles = [.. Enumerable.Range(0, count).Select(Emit)];
        foreach (var (particle, pose) in _particles)
        {
            Add(particle);
            pose(0);
        }
    }

    protected override void OnDisable() => DestroyChildren();

    protected override void Update(float deltaTime)
    {
        _time += deltaTime;
        foreach (var (_, pose) in _particles)
            pose(_time);
    }
}

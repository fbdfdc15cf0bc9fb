namespace Zelk.Engine;

/// <summary>Makes nodes by the names that they were registered under.</summary>
public sealed class Templates(Scene scene)
{
    private readonly Dictionary<string, Type> _types = [];

    public void Register(string name, Type type) => _types.Add(name, type);

    /// <summary>Makes a node and puts it at the top level of the scene.</summary>
    public T Instantiate<T>(string name)
        where T : Node
    {
        var node = _types.TryGetValue(name, out var type) ? scene.Services.GetService(type) as T : null;
        return scene.Root.Add(
            node ?? throw new ArgumentException($"There is no {typeof(T).Name} template \"{name}\".", nameof(name)));
    }
}

namespace Zelk.Client.Framework;

/// <summary>Hands out a resource by its key: null when there is none, and not necessarily at once.</summary>
public interface IResourceProvider<in TKey, out TValue>
{
    void GetResourceByKey(TKey key, Action<TValue?>? callback);
}

/// <summary>A provider that loads each resource only once.</summary>
public abstract class BaseResourceProvider<TKey, TValue> : IResourceProvider<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue?> _loadedResourceByKey = [];

    public virtual void GetResourceByKey(TKey key, Action<TValue?>? callback)
    {
        if (_loadedResourceByKey.TryGetValue(key, out var cached))
        {
            callback?.Invoke(cached);
            return;
        }

        LoadResourceByKey(key, loaded =>
        {
            _loadedResourceByKey[key] = loaded;
            callback?.Invoke(loaded);
        });
    }

    protected abstract void LoadResourceByKey(TKey key, Action<TValue?> handler);
}

/// <summary>Reads the JSON files of "assets/languages" by name.</summary>
public sealed class DefaultResourceProvider<TValue>(Func<string, TValue?> read) : BaseResourceProvider<string, TValue>
{
    protected override void LoadResourceByKey(string key, Action<TValue?> handler)
    {
        var path = Path.Combine(Assets.Folder, "languages", key + ".json");
        handler(File.Exists(path) ? read(File.ReadAllText(path)) : default);
    }
}

/// <summary>The provider for remote bundles. None are published, so it never answers.</summary>
public sealed class BundleResourceProvider<TKey, TValue> : BaseResourceProvider<TKey, TValue>
    where TKey : notnull
{
    protected override void LoadResourceByKey(TKey key, Action<TValue?> handler)
    {
    }
}

/// <summary>Takes pictures from one folder, by addresses of the form "atlas[picture]".</summary>
public sealed class SpriteAtlasResourceProvider(string atlas) : IResourceProvider<string, Sprite>
{
    public void GetResourceByKey(string key, Action<Sprite?>? callback)
    {
        var name = $"{atlas}/{key.Split('[', ']').ElementAtOrDefault(1)}";
        callback?.Invoke(Assets.HasPicture(name) ? Assets.Picture(name) : null);
    }
}

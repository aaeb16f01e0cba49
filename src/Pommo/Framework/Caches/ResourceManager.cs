using Pommo.Debugging;
using Pommo.Engine.Rendering;
using Pommo.Utilities;

namespace Pommo.Common;

/// <summary>Keeps resources by path, and some inactive objects, for the whole run.</summary>
internal sealed class ResourceManager : SingletonComponent<ResourceManager>
{
    internal List<SceneObject> _defaultCache = [];

    private readonly Dictionary<string, CacheDataInfo> _loadCache = [];

    public bool LoadAndCache(string resourcePath) => LoadAndCache(resourcePath, out _);

    /// <summary>Caches the template, other authored resource or sprite at a path. True when it is cached afterwards.</summary>
    public bool LoadAndCache(string resourcePath, out LoadResult result)
    {
        if (_loadCache.TryGetValue(resourcePath, out var cached))
        {
            Logger.Write($"ResourceManager::_LoadAndCache({resourcePath}) is already loaded data");
            result = new LoadResult(IsFinishLoad: true, IsSuccessLoad: false, cached);
            return true;
        }

        if ((Host.Current.Catalog.Find<object>(resourcePath) ?? Resources.Load<Sprite>(resourcePath)) is not { } data)
        {
            Logger.Write($"ResourceManager::_LoadAndCache({resourcePath}) is Fails...");
            result = new LoadResult(IsFinishLoad: true, IsSuccessLoad: false, DataInfo: null);
            return false;
        }

        Logger.Write($"ResourceManager::_LoadAndCache({resourcePath}) is Success!");
        result = new LoadResult(IsFinishLoad: true, IsSuccessLoad: true, _loadCache[resourcePath] = new CacheDataInfo(resourcePath, data));
        return true;
    }

    public bool HasData(string objectPath) => _loadCache.ContainsKey(objectPath);

    public object? GetData(string objectPath) => _loadCache.GetValueOrDefault(objectPath)?.Data;

    protected override void OnCreate() => RegisterPersistent();

    protected override void OnStart()
    {
        foreach (var kept in _defaultCache)
        {
            kept.Inactive().Persist();
        }
    }

    public sealed record CacheDataInfo(string Path, object Data);

    /// <param name="IsSuccessLoad">True for a fresh load only, not for one that was cached already.</param>
    public sealed record LoadResult(bool IsFinishLoad, bool IsSuccessLoad, CacheDataInfo? DataInfo);
}

using System.Diagnostics.CodeAnalysis;

namespace Pommo.Common;

/// <summary>A pool of copies of one template, so that a play creates and destroys nothing. It grows on request and never shrinks.</summary>
internal class CacheResourceManager : Component
{
    internal required Template _template;

    /// <summary>Where the copies go; the scene's root when null.</summary>
    internal SceneObject? _parentObject;
    internal int _defaultCacheSize = 1;

    protected List<CacheResourceBase> CacheResources { get; } = [];

    public virtual CacheResourceBase? CreateResource()
    {
        var copy = _template.Spawn(_parentObject);
        if (copy.Get<CacheResourceBase>() is not { } resource)
        {
            Diagnostics.Report($"The template of {this} has no {nameof(CacheResourceBase)}");
            copy.Destroy();
            return null;
        }

        copy.SetActive(false);
        CacheResources.Add(resource);
        return resource;
    }

    /// <summary>The first free copy.</summary>
    public CacheResourceBase? GetCacheResource() => CacheResources.Find(static resource => resource.CanPlay());

    public bool TryGetCacheResource<T>([NotNullWhen(true)] out T? resource) where T : CacheResourceBase
    {
        resource = GetCacheResource() as T;
        return resource is not null;
    }

    protected override void OnStart()
    {
        for (var i = 0; i < _defaultCacheSize; i++)
        {
            CreateResource();
        }
    }
}

namespace Pommo.Engine;

/// <summary>A resource whose bulk (pixels, samples) can be dropped between scenes and is read again on demand.</summary>
public interface IReleasable
{
    void ReleaseIfUnused();
}

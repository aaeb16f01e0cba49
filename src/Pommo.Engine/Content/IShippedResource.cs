namespace Pommo.Engine;

/// <summary>A kind of resource that is read from the shipped files. What it reads is shared, so it must not change.</summary>
public interface IShippedResource<TSelf> where TSelf : class, IShippedResource<TSelf>
{
    /// <summary>Null when the path names no resource of this kind.</summary>
    static abstract TSelf? Read(ContentStore store, string path);
}

using System.Diagnostics.CodeAnalysis;

namespace Pommo.Engine;

/// <summary>Something that can be held after it has been destroyed. Ask <see cref="Destroyable.IsAlive"/> before relying on it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };

    /// <summary>The same test for use with <c>?.</c> and <c>??</c>: null in place of something destroyed.</summary>
    public static T? OrNull<T>(this T? target) where T : class, IDestroyable => target.IsAlive() ? target : null;
}

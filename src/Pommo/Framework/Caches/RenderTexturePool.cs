/*
 * Holds render targets in a list and lends them out by a flag, not by handing over ownership. A
 * caller adds a target, reserves it by name or by exact size, depth and format, and gives it back
 * through Release, which only clears the flag. The targets themselves stay alive until Dispose
 * releases them and empties the list.
 */
using Pommo.Engine.Rendering;

namespace Pommo.Common;

/// <summary>The named render targets that cameras, effects and widgets share. Force overrides a reservation.</summary>
internal sealed class RenderTexturePool : IDisposable
{
    private readonly List<TexturePool> _pools = [];

    public void Create2D(string name, int width, int height, int depth, RenderTargetFormat format) =>
        _pools.Add(new TexturePool(name, new RenderTarget(name, width, height, depth, format)));

    public RenderTarget Create2DAndReserve(string name, int width, int height, int depth, RenderTargetFormat format)
    {
        Create2D(name, width, height, depth, format);
        // Create2D appends, so the last entry is the new one even if an older entry has the same
        // name.
        _pools[^1].Reserve = true;
        return _pools[^1].Texture;
    }

    /// <summary>The target of that name, reserved or not.</summary>
    public RenderTarget? Get2D(string name) => _pools.Find(pool => pool.Name == name)?.Texture;

    public RenderTarget? Reserve2D(string name, bool forceGet) => Reserve(pool => pool.Name == name, forceGet);

    public RenderTarget? Reserve2D(int width, int height, int depth, RenderTargetFormat format, bool forceGet) => Reserve(
        pool => (pool.Texture.Width, pool.Texture.Height, pool.Texture.DepthBits, pool.Texture.Format) == (width, height, depth, format),
        forceGet);

    public void Release(RenderTarget? renderTex) => _pools.Find(pool => pool.Texture == renderTex)?.Reserve = false;

    public void Dispose()
    {
        _pools.ForEach(pool => pool.Texture.Release());
        _pools.Clear();
    }

    private RenderTarget? Reserve(Predicate<TexturePool> matches, bool forceGet)
    {
        // The first match in order of creation wins. A forced call may return a target that is
        // already reserved, and one Release then frees it for both holders.
        var found = _pools.Find(pool => matches(pool) && (forceGet || !pool.Reserve));
        found?.Reserve = true;
        return found?.Texture;
    }

    private sealed record TexturePool(string Name, RenderTarget Texture)
    {
        public bool Reserve { get; set; }
    }
}

using Pommo.Engine.Rendering;
using static Pommo.AppDefine;

namespace Pommo.Cameras;

/// <summary>Aims a camera at one of the shared render textures, and then enables it.</summary>
internal sealed class RenderTargetCamera : Component
{
    internal required Camera _camera;

    /// <summary>Whether the colour texture is the whole target, with no depth texture beside it.</summary>
    internal bool _toTargetTexture;
    internal RenderTextureType _colorTarget = RenderTextureType.None;
    internal RenderTextureType _depthTarget = RenderTextureType.None;

    // Drawing is ordered by sorting, so a depth texture holds nothing: it only keeps a camera with no colour target off the screen.
    protected override void OnStart()
    {
        var (color, depth) = (Reserve(_colorTarget), Reserve(_depthTarget));
        _camera.Target = _toTargetTexture ? color : color ?? depth;
        _camera.Enabled = true;
    }

    private static RenderTarget? Reserve(RenderTextureType type) =>
        type == RenderTextureType.None ? null : Main.Instance.RenderTexturePool.Reserve2D(type.ToString(), forceGet: true);
}

/*
 * At start, takes from the pool the texture filed under the enum member's name, so renaming a
 * member changes the key.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Shows one of the pooled render textures.</summary>
internal sealed class RenderTargetImageUI : Component
{
    internal required RawImage _rawimage;
    internal AppDefine.RenderTextureType _colorTarget = AppDefine.RenderTextureType.None;

    protected override void OnStart() => _rawimage.Texture = Main.Instance.RenderTexturePool.Get2D(_colorTarget.ToString());
}

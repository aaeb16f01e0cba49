namespace Pommo.Engine.Rendering;

/// <summary>A component on a camera's object that works on the picture after the camera has drawn it, while it is enabled.</summary>
public interface ICameraEffect
{
    /// <summary>Whatever <paramref name="picture"/> holds on return is the camera's result.</summary>
    void Apply(Blitter blitter, RenderTarget picture);
}

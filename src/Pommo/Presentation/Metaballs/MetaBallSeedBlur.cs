using Pommo.Engine.Rendering;
using static Pommo.AppDefine;

namespace Pommo.Effect;

/// <summary>Blurs the seeds after its camera has drawn them, so that neighbours flow together.</summary>
internal sealed class MetaBallSeedBlur : Component, ICameraEffect
{
    private const int DOWNSAMPLE_PASS = 0;
    private const int VERTICAL_PASS = 1;
    private const int HORIZONTAL_PASS = 2;

    internal required Shader _shader;
    internal required RenderTextureType _sourceTarget;
    internal required RenderTextureType _destinationTarget;

    /// <summary>For a field that has no preset.</summary>
    internal MetaBallParamterManager.Paramter _paramter = new();

    private Material? _material;
    private RenderTarget? _source;
    private RenderTarget? _destination;

    public void Apply(Blitter blitter, RenderTarget picture)
    {
        if (_material is null || _source is null || _destination is null)
        {
            return;
        }

        var preset = MetaBallParamterManager.Instance?.GetCurrentResolutionParamter() ?? _paramter;
        var (width, height) = (_source.Width >> preset.BlurDownsample, _source.Height >> preset.BlurDownsample);
        var (result, half) = (blitter.Borrow(width, height), blitter.Borrow(width, height));

        // A last pass that works at the destination's size may as well draw into it: copying its result over would change no pixel.
        var isLastIntoDestination = preset.BlurIterations > 0 && _destination.Width == width && _destination.Height == height;
        blitter.Blit(_source, result, _material, DOWNSAMPLE_PASS);
        for (var i = 0; i < preset.BlurIterations; i++)
        {
            var spread = preset.BlurSize / (1 << preset.BlurDownsample) + i;
            _material.SetVector("_Parameter", new Vector4(spread, -spread, 0, 0));
            blitter.Blit(result, half, _material, VERTICAL_PASS);
            blitter.Blit(half, isLastIntoDestination && i == preset.BlurIterations - 1 ? _destination : result, _material, HORIZONTAL_PASS);
        }

        if (!isLastIntoDestination)
        {
            blitter.Blit(result, _destination);
        }

        blitter.GiveBack(half);
        blitter.GiveBack(result);
    }

    protected override void OnCreate() => Enabled = Main.Instance.DrawsMetaballs;

    protected override void OnStart()
    {
        var pool = Main.Instance.RenderTexturePool;
        _material = new Material(_shader);
        (_source, _destination) = (pool.Get2D(_sourceTarget.ToString()), pool.Get2D(_destinationTarget.ToString()));
    }
}

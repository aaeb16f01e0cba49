using System.Collections;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Transitions;

/// <summary>
/// A wipe by the shader of its image's material. Covering runs the curve from 1 back to 0, uncovering from 0 to 1. Where the host
/// cannot afford shaders, the picture fades in and out on the same curve instead: worked out for every pixel on the processor, the
/// wipe took many times a frame's length, for every frame of every scene change.
/// </summary>
internal sealed class Transition : TransitionBase
{
    public const string MASK_TEXTURE = "_MaskTex";
    public const string TRANSIT_VALUE = "_TransitValue";

    internal required Curve _curve;
    internal required RawImage _targetImage;
    internal Texture? _gradationTexture;

    private float _curveRate;
    private Material? _wipe;

    public override IEnumerator Play()
    {
        if (_isFlip)
        {
            _targetImage.Enabled = _targetImage.CatchesHits = true;
        }

        _targetImage.SceneObject.SetActive(true);
        _wipe ??= _targetImage.Material;
        var isPlain = !Host.Current.AffordsShaders;
        _targetImage.Material = isPlain ? null : _wipe;
        var flip = _isFlip ? 1 : 0;
        var aspect = Vector2.Max(new Vector2(Screen.Size.X / Screen.Size.Y, Screen.Size.Y / Screen.Size.X), Vector2.One);
        for (_curveRate = 0; _curveRate < 1;)
        {
            _curveRate += GetDeltaTime();
            TransitValue = _curve.Evaluate(MathF.Abs(flip - _curveRate));
            _targetImage.Color = _targetImage.Color.WithAlpha(isPlain ? Scalar.Clamp01(1 - TransitValue) : 1);
            _wipe?.SetTexture(Shader.MAIN_TEXTURE, _targetImage.Texture);
            _wipe?.SetTexture(MASK_TEXTURE, _gradationTexture);
            _wipe?.SetVector(TRANSIT_VALUE, TransitValue * new Vector4(1, 1, aspect.X, aspect.Y));
            yield return null;
        }

        if (!_isFlip)
        {
            _targetImage.Enabled = _targetImage.CatchesHits = false;
        }
    }

    protected override void OnStart() => _targetImage.CatchesHits = _isFlip;
}

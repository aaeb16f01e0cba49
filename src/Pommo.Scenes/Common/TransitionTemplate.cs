using Pommo.Transitions;

namespace Pommo.Scenes.Common;

/// <summary>The persistent canvas that covers scene changes, with one wipe for each transition in use.</summary>
internal static class TransitionTemplate
{
    // The flat start keeps the screen covered when the last step of a cover overshoots, and shows the picture for a moment.
    private static readonly Curve Opening = [(0.22f, 0), (0.98f, 1, Ease.InOutSine)];

    // The picture shows where the mask is above the value, inside a rim of white and ink. _Edge is (rim, softness) in mask values.
    private static readonly Shader WipeShader = new("Wipe", """
        uniform shader _MainTex;
        uniform shader _MaskTex;
        uniform float4 _TransitValue;
        uniform float4 _Edge;

        half4 main(float2 uv) {
            float rim = _Edge.x;
            float soft = _Edge.y;
            float mask = dot(float3(_MaskTex.eval(uv).rgb), float3(1.0 / 3.0));
            float depth = mask - mix(-rim - soft, 1.0, _TransitValue.x);
            half4 color = _MainTex.eval(uv);
            if (rim > 0.0) {
                half4 border = mix(half4(0.106, 0.165, 0.357, 1), half4(1), smoothstep(0.0, soft, depth - rim * 0.35));
                color = mix(border, color, smoothstep(0.0, soft, depth - rim));
            }
            return color * smoothstep(0.0, soft, depth);
        }
        """);

    /// <summary>
    /// The pictures of the covers that only menus change scenes under: a tab of the footer, a jump to another area and a memory seen
    /// again. Each menu has them decoded ahead for itself, so that they are not held through a play too, which leaves by the sky.
    /// </summary>
    private static readonly string[] MenuCovers = ["Transition/Paper", "Transition/Memory"];

    /// <summary>Has the pictures of the covers that a menu may change scenes under decoded ahead, for the menu being built.</summary>
    public static void ExpectMenuCovers()
    {
        foreach (var path in MenuCovers)
        {
            ExpectedPictures.Expect(Sprite.Load(path)?.Texture, Screen.Size);
        }
    }

    public static SceneObject Build()
    {
        // A cover's first frame draws at once all that the cover shows, whenever a change comes.
        WipeShader.CompileAhead();
        var canvas = Ui.Canvas(
            "TransitionManager",
            CanvasOrder.Transition,
            Wipe(TransitionType.AlphaFade, 0.35f, picture: null, WipeMasks.Even, rim: 0, softness: 1),
            Wipe(TransitionType.SimpleImage, 0.55f, "Transition/Sky", WipeMasks.Star, rim: 0.022f, softness: 0.002f),
            Wipe(TransitionType.InnerSimpleImage, 0.3f, "Transition/Paper", WipeMasks.Bubbles, rim: 0, softness: 0.008f),
            Wipe(TransitionType.MemorySimpleIamge, 0.65f, "Transition/Memory", WipeMasks.Swirl, rim: 0, softness: 0.12f));

        return canvas.With(new TransitionManager { _transitionList = canvas.GetAllInChildren<TransitionBase>() });
    }

    private static SceneObject Wipe(TransitionType type, float seconds, string? picture, Texture mask, float rim, float softness)
    {
        var material = new Material(WipeShader);
        material.SetVector("_Edge", new Vector4(rim, softness, 0, 0));
        var image = new RawImage { Texture = picture is null ? null : Sprite.Load(picture)?.Texture, Material = material, Enabled = false };
        if (!MenuCovers.Contains(picture))
        {
            ExpectedPictures.Expect(image.Texture, Screen.Size, isForGood: true);
        }

        ExpectedPictures.Expect(mask, Screen.Size, isForGood: true);

        return Ui.Cover(type.ToString()).With(image, new Transition
        {
            _transitionType = type,
            _timeScale = 1 / seconds,
            _curve = Opening,
            _targetImage = image,
            _gradationTexture = mask,
        });
    }
}

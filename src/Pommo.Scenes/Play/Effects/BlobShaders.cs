namespace Pommo.Scenes.Play;

/// <summary>The pixel programs that turn soft seeds into outlined jelly.</summary>
internal static class BlobShaders
{
    // It also softens, so that the wide strides of the later passes leave no steps.
    private const string Downsample = """
        uniform shader _MainTex;
        uniform float4 _MainTex_TexelSize;
        half4 main(float2 uv) {
            float2 rising = _MainTex_TexelSize.xy / 2;
            float2 falling = float2(rising.x, -rising.y);
            return (_MainTex.eval(uv + rising) + _MainTex.eval(uv - rising)
                + _MainTex.eval(uv + falling) + _MainTex.eval(uv - falling)) / 4;
        }
        """;

    // The colour is the shaded face. The alpha is a ramp across the rim, from which the later passes cut the outline.
    private const string Mask = """
        uniform shader _MainTex;
        uniform shader _ColorTex;
        uniform float4 _MainTexUvOffset;
        uniform float _Sensitive;
        uniform float _DrawColorscale;
        half4 main(float2 uv) {
            half4 seed = _MainTex.eval(uv);
            half rim = saturate((seed.a - 0.5) * _Sensitive + 0.5);
            if (rim <= 0) { return half4(0); }

            half4 paint = _ColorTex.eval(uv);
            half3 face = paint.rgb + (1 - paint.a) * seed.rgb / seed.a;
            half lip = 1 - smoothstep(0.52, 0.62, _MainTex.eval(uv - float2(0, 1.9 * _MainTexUvOffset.y)).a);
            half crown = 1 - smoothstep(0.45, 0.9, _MainTex.eval(uv + float2(0, 1.5 * _MainTexUvOffset.y)).a);
            face = mix(face, half3(1), 2 * _DrawColorscale * crown);
            face = mix(face, face * face * (1 - _DrawColorscale), lip);
            return half4(face * rim, rim);
        }
        """;

    // The outline's colour, with the share of the pixel that it takes from the face as alpha.
    private const string Edge = """
        uniform shader _MainTex;
        uniform float4 _EdgeColor;
        uniform float4 _EdgeTexOffset;
        uniform float _Length;
        uniform float _IsMargeEdgeColor;
        half4 main(float2 uv) {
            half4 mask = _MainTex.eval(uv + _EdgeTexOffset.xy);
            half share = _EdgeColor.a * (1 - smoothstep(0.6 + _Length, 0.8 + _Length, mask.a));
            half3 ink = mix(_EdgeColor.rgb, _EdgeColor.rgb * mask.rgb / max(mask.a, 0.01), _IsMargeEdgeColor);
            return half4(ink * share, share);
        }
        """;

    // The blob alone, to be laid over the picture.
    private const string Standard = """
        uniform shader _SeedTex;
        uniform shader _EdgeTexture;
        uniform float _Intensity;
        half4 main(float2 uv) {
            half4 mask = _SeedTex.eval(uv);
            half4 edge = _EdgeTexture.eval(uv);
            half3 blob = edge.rgb + (1 - edge.a) * mask.rgb / max(mask.a, 0.05);
            return half4(saturate(blob), 1) * saturate(_Intensity) * smoothstep(0.05, 0.25, mask.a);
        }
        """;

    public static Shader Metaball { get; } = new(
        "Metaball",
        Mask,
        Edge,
        Blend("back + blob"),
        Blend("1 - (1 - back) * (1 - blob)"),
        Blend("mix(2 * back * blob, 1 - 2 * (1 - back) * (1 - blob), step(0.5, back))"),
        Blend("mix(back, blob, mask.a)"),
        Blend("back * blob"),
        Blend("mix(1 - (1 - back) / max(2 * blob, 0.01), back / max(2 - 2 * blob, 0.01), step(0.5, blob))"),
        Standard);

    /// <summary>
    /// After the downsample, a pass for each count of reads on either side of a texel, from one to four, which reads them in a square:
    /// see <c>MetaBallSeedBlur</c>, which works out the taps.
    /// </summary>
    public static Shader Blur { get; } = new("MetaballBlur", Downsample, Square(1), Square(2), Square(3), Square(4));

    private static string Blend(string formula) => $$"""
        uniform shader _MainTex;
        uniform shader _SeedTex;
        uniform shader _EdgeTexture;
        uniform float _Intensity;
        half4 main(float2 uv) {
            half4 picture = _MainTex.eval(uv);
            half4 mask = _SeedTex.eval(uv);
            if (mask.a <= 0.05) { return picture; }

            half4 edge = _EdgeTexture.eval(uv);
            half3 back = picture.rgb;
            half3 blob = edge.rgb + (1 - edge.a) * mask.rgb / mask.a;
            return mix(picture, half4(saturate({{formula}}), 1), saturate(_Intensity) * smoothstep(0.05, 0.25, mask.a));
        }
        """;

    // The taps are (offset, weight) twice in each float4, in texels, the same on both sides; each is one bilinear read, which may stand
    // for two neighbouring texels. The reads along a row are weighted once more by those down the column, so that the pass does what a
    // vertical pass and then a horizontal pass of the same taps would.
    private static string Square(int pairs) => $$"""
        uniform shader _MainTex;
        uniform float4 _MainTex_TexelSize;
        uniform float _Centre;
        uniform float4 _Taps0;
        uniform float4 _Taps1;
        half4 row(float2 uv) {
            float2 texel = float2(_MainTex_TexelSize.x, 0);
            return {{Taps(pairs, "_MainTex.eval")}};
        }
        half4 main(float2 uv) {
            float2 texel = float2(0, _MainTex_TexelSize.y);
            return {{Taps(pairs, "row")}};
        }
        """;

    private static string Taps(int pairs, string read) => string.Concat(
        Enumerable.Range(0, pairs).Select(pair =>
        {
            var (offset, weight) = ($"_Taps{pair / 2}.{"xz"[pair % 2]}", $"_Taps{pair / 2}.{"yw"[pair % 2]}");
            return $" + ({read}(uv + texel * {offset}) + {read}(uv - texel * {offset})) * {weight}";
        }).Prepend($"{read}(uv) * _Centre"));
}

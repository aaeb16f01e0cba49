using Pommo.Engine.Rendering;
using static Pommo.AppDefine;

namespace Pommo.Effect;

/// <summary>
/// Melts the seeds within one region of the picture into outlined blobs, and lays them over what lies behind its sorting order.
/// It works only where seeds are, and reads the player's option once.
/// </summary>
internal sealed class MetaBall2D : SortedEffect
{
    private const int MASK_PASS = 0;
    private const int EDGE_PASS = 1;

    /// <summary>How far a blob may reach beyond its seeds, in pixels.</summary>
    private const float REACH = 8;

    /// <summary>The mask and edge already worked out in this frame, which the other regions read again where they need them.</summary>
    private static readonly WorldLocal<Prepared?> s_prepared = new();

    private static readonly WorldLocal<List<MetaBall2D>> s_enabled = new(() => []);

    private static readonly RenderTextureType[] s_workTargets =
        [RenderTextureType.MetaballSeed, RenderTextureType.MetaballColor, RenderTextureType.WorkColor0, RenderTextureType.WorkColor1];

    internal required Shader _shader;

    /// <summary>In the world.</summary>
    internal required Rect _region;
    internal OverlayBlendMode _blendMode = OverlayBlendMode.Overlay;
    internal Color _edgeColor = Color.Black;
    internal bool _isMargeEdgeColor;

    /// <summary>For a field that has no preset.</summary>
    internal MetaBallParamterManager.Paramter _paramter = new();

    private readonly RenderTarget[] _workTextures = new RenderTarget[(int)WorkRenderTextureType.kMax];

    /// <summary>The value is the shader's pass.</summary>
    public enum OverlayBlendMode
    {
        Additive = 2,
        ScreenBlend = 3,
        Overlay = 4,
        AlphaBlend = 5,
        Mul = 6,
        VividLight = 7,
        Standard = 8,
    }

    private enum WorkRenderTextureType
    {
        SeedTex,
        ColorTex,
        Work1,
        Work2,
        kMax,
    }

    public Material Material => field ??= new(_shader);

    public override bool ReadsPicture => _blendMode != OverlayBlendMode.Standard;

    public override void Apply(Blitter blitter, RenderTarget picture)
    {
        if (!IsStarted || Camera.Main is not { } camera || MetaBallSeed.BoundsWithin(_region, REACH) is not { IsEmpty: false } covered)
        {
            return;
        }

        var size = new Vector2(picture.Width, picture.Height);
        var area = AreaOf(covered);

        // What one pass leaves outside its area is stale, so the work reaches a little further than the copy back.
        var workArea = area.Inflate(2 / size.X);
        var mask = Work(WorkRenderTextureType.Work1);
        var look = new Look(_shader, MetaBallParamterManager.Instance?.GetCurrentResolutionParamter() ?? _paramter, _edgeColor, _isMargeEdgeColor);
        SetProperties(look);
        // A union gives back its width as a difference of edges, so a rect may come out a hair narrower than itself; a pixel of slack
        // keeps such rounding from working the mask out twice, and the work area's own margin covers it.
        var isPrepared = s_prepared.Value is { } prepared && prepared.Blitter == blitter && prepared.Frame == blitter.Frame
            && prepared.Look == look && prepared.Mask == mask && prepared.Area.Inflate(1 / size.X).Contains(workArea);
        if (!isPrepared)
        {
            // The seeds of every region at once: each pass waits for the last, and these are the same wherever the regions lie.
            var all = MetaBallSeed.BoundsWithin(AllRegions(), REACH);
            var allArea = AreaOf(all).Inflate(2 / size.X).Union(workArea);
            blitter.Blit(Work(WorkRenderTextureType.SeedTex), mask, Material, MASK_PASS, allArea);
            blitter.Blit(mask, Work(WorkRenderTextureType.Work2), Material, EDGE_PASS, allArea);
            s_prepared.Value = new Prepared(blitter, blitter.Frame, look, mask, allArea);
        }

        // The standard mode alone need not read the picture, which saves two passes over it.
        if (_blendMode == OverlayBlendMode.Standard)
        {
            blitter.Overlay(mask, picture, Material, (int)_blendMode, area);
            return;
        }

        var blended = blitter.Borrow(picture.Width, picture.Height);
        blitter.Blit(picture, blended, Material, (int)_blendMode, workArea);
        blitter.Blit(blended, picture, area: area);
        blitter.GiveBack(blended);

        Rect AreaOf(Rect world) => Rect.FromCorners(FractionAt(world.Min), FractionAt(world.Max));

        Vector2 FractionAt(Vector2 world) => camera.ToScreen(new Vector3(world, 0)).AsVector2() / size;
    }

    protected override void OnCreate() => Enabled = Main.Instance.DrawsMetaballs;

    protected override void OnEnable() => s_enabled.Value.Add(this);

    protected override void OnDisable() => s_enabled.Value.Remove(this);

    protected override void OnStart()
    {
        for (var slot = 0; slot < _workTextures.Length; slot++)
        {
            _workTextures[slot] = Main.Instance.RenderTexturePool.Reserve2D(s_workTargets[slot].ToString(), forceGet: true)
                ?? throw new InvalidOperationException($"The pool has no target {s_workTargets[slot]}.");
        }

        var seed = Work(WorkRenderTextureType.SeedTex);
        Material.SetVector("_MainTexUvOffset", new Vector4(1f / seed.Width, 1f / seed.Height, 0, 0));
        Material.SetVector("_EdgeTexOffset", Vector4.Zero);
        Material.SetTexture("_ColorTex", Work(WorkRenderTextureType.ColorTex));
        Material.SetTexture("_SeedTex", Work(WorkRenderTextureType.Work1));
        Material.SetTexture("_EdgeTexture", Work(WorkRenderTextureType.Work2));
    }

    protected override void OnDestroy()
    {
        foreach (var texture in _workTextures)
        {
            Main.Instance?.RenderTexturePool.Release(texture);
        }
    }

    private static Rect AllRegions()
    {
        var all = default(Rect);
        foreach (var band in s_enabled.Value)
        {
            all = all.IsEmpty ? band._region : all.Union(band._region);
        }

        return all;
    }

    private RenderTarget Work(WorkRenderTextureType slot) => _workTextures[(int)slot];

    private void SetProperties(Look look)
    {
        var preset = look.Preset;
        Material.SetColor("_EdgeColor", look.EdgeColor);
        Material.SetFloat("_IsMargeEdgeColor", look.IsMargeEdgeColor ? 1 : 0);
        Material.SetFloat("_DrawColorscale", preset.DrawColorscale);
        Material.SetFloat("_Intensity", preset.Intensity);
        Material.SetFloat("_Sensitive", preset.Sensitive);
        Material.SetFloat("_Length", preset.Length);
    }

    /// <summary>All that the mask and the edge depend on, besides the seeds.</summary>
    private readonly record struct Look(Shader Shader, MetaBallParamterManager.Paramter Preset, Color EdgeColor, bool IsMargeEdgeColor);

    /// <param name="Area">In fractions of the picture.</param>
    private readonly record struct Prepared(Blitter Blitter, int Frame, Look Look, RenderTarget Mask, Rect Area);
}

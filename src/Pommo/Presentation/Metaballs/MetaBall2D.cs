using System.Runtime.InteropServices;
using Pommo.Engine.Rendering;
using static Pommo.AppDefine;

namespace Pommo.Effect;

/// <summary>
/// Melts the seeds within its regions of the picture into outlined blobs, and lays them over what lies behind its sorting order.
/// It works only where seeds are, and reads the player's option once.
/// </summary>
internal sealed class MetaBall2D : SortedEffect
{
    private const int MASK_PASS = 0;
    private const int EDGE_PASS = 1;

    /// <summary>How far a blob may reach beyond its seeds, in pixels.</summary>
    private const float REACH = 8;

    /// <summary>
    /// What one pass leaves outside its parts is stale, and a picture shown in place may not meet the work targets' pixels exactly, so
    /// there the work reaches this many pixels further than what is laid over the picture. Where they meet, each pass reads the one
    /// before it within its own parts, or within a texel of the smaller mask beyond them.
    /// </summary>
    private const float SLACK = 2;

    /// <summary>
    /// The side of a cell of the <see cref="SeedCover"/>, in pixels. Each part of the cover ends on a whole pixel of the mask, and the
    /// outlines of the blobs stay within a few pixels of the parts' edges, which larger cells would leave further out.
    /// </summary>
    private const int CELL = 4;

    /// <summary>
    /// The mask is worked out at the picture's size divided by this. It follows the blurred seeds, which have a quarter of that size, and
    /// changes smoothly; the edge pass and the blend cut its outline sharply at the picture's own size. At the full size the mask alone
    /// cost about as much as the blend of all regions.
    /// </summary>
    private const int MASK_DIVISOR = 2;

    /// <summary>The mask and edge already worked out in this frame, which the other regions read again where they need them.</summary>
    private static readonly WorldLocal<Prepared?> s_prepared = new();

    /// <summary>Where the mask is worked out, shared by every region.</summary>
    private static readonly WorldLocal<RenderTarget?> s_mask = new();

    /// <summary>Where the seeds lie in this frame.</summary>
    private static readonly WorldLocal<SeedCover> s_cover = new(() => new(CELL));

    private static readonly WorldLocal<List<Rect>> s_boxes = new(() => []);

    private static readonly WorldLocal<List<MetaBall2D>> s_enabled = new(() => []);

    private static readonly RenderTextureType[] s_workTargets =
        [RenderTextureType.MetaballSeed, RenderTextureType.MetaballColor, RenderTextureType.WorkColor1];

    internal required Shader _shader;

    /// <summary>
    /// In the world. Regions that share a sorting order are better given to one effect, which lays the blobs over all of them in one
    /// draw: each draw over the picture sets up the shader and waits for the edge anew. They must not overlap, or the blobs where they
    /// do would be laid twice.
    /// </summary>
    internal required Rect[] _regions;
    internal OverlayBlendMode _blendMode = OverlayBlendMode.Overlay;
    internal Color _edgeColor = Color.Black;
    internal bool _isMargeEdgeColor;

    /// <summary>For a field that has no preset.</summary>
    internal MetaBallParamterManager.Paramter _paramter = new();

    private readonly RenderTarget[] _workTextures = new RenderTarget[(int)WorkRenderTextureType.kMax];
    private readonly List<Rect> _parts = [];
    private readonly List<Rect> _maskParts = [];
    private readonly List<Rect> _workParts = [];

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

    /// <summary>The mask has a target of its own, smaller than the picture: see <see cref="MASK_DIVISOR"/>.</summary>
    private enum WorkRenderTextureType
    {
        SeedTex,
        ColorTex,
        Work2,
        kMax,
    }

    public Material Material => field ??= new(_shader);

    public override bool ReadsPicture => _blendMode != OverlayBlendMode.Standard;

    public override void Apply(Blitter blitter, RenderTarget picture)
    {
        if (!IsStarted || Camera.Main is not { } camera)
        {
            return;
        }

        var mask = MaskFor(picture);
        var look = new Look(
            _shader, MetaBallParamterManager.Instance?.GetCurrentResolutionParamter() ?? _paramter, _edgeColor, _isMargeEdgeColor);
        SetProperties(look);
        Material.SetTexture("_SeedTex", mask);
        var (cover, prepared) = (s_cover.Value, new Prepared(blitter, blitter.Frame, look, mask, picture));
        var slack = blitter.MeetsPixels(picture) ? 0 : SLACK;
        if (s_prepared.Value != prepared)
        {
            // The seeds of every region at once: each pass waits for the last, and these are the same wherever the regions lie.
            Cover(cover, camera, picture);
            var whole = new Rect(Vector2.Zero, Vector2.One);
            _parts.Clear();
            _maskParts.Clear();
            cover.Within(whole, slack, _parts);

            // The edge pass reads the mask between its texels, up to one texel beyond its own parts.
            cover.Within(whole, slack + MASK_DIVISOR, _maskParts);
            if (_parts.Count > 0)
            {
                blitter.Blit(Work(WorkRenderTextureType.SeedTex), mask, Material, MASK_PASS, CollectionsMarshal.AsSpan(_maskParts));
                blitter.Blit(mask, Work(WorkRenderTextureType.Work2), Material, EDGE_PASS, CollectionsMarshal.AsSpan(_parts));
            }

            s_prepared.Value = prepared;
        }

        _parts.Clear();
        foreach (var region in _regions)
        {
            cover.Within(MetaBallSeed.Seen(camera, region), 0, _parts);
        }

        if (_parts.Count == 0)
        {
            return;
        }

        // The standard mode alone need not read the picture, which saves two passes over it.
        if (_blendMode == OverlayBlendMode.Standard)
        {
            blitter.Overlay(mask, picture, Material, (int)_blendMode, CollectionsMarshal.AsSpan(_parts));
            return;
        }

        var blended = blitter.Borrow(picture.Width, picture.Height);
        _workParts.Clear();
        foreach (var region in _regions)
        {
            cover.Within(MetaBallSeed.Seen(camera, region), slack, _workParts);
        }

        blitter.Blit(picture, blended, Material, (int)_blendMode, CollectionsMarshal.AsSpan(_workParts));
        blitter.Blit(blended, picture, null, 0, CollectionsMarshal.AsSpan(_parts));
        blitter.GiveBack(blended);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < _regions.Length; i++)
        {
            for (var j = i + 1; j < _regions.Length; j++)
            {
                if (!_regions[i].Intersect(_regions[j]).IsEmpty)
                {
                    throw new InvalidOperationException(
                        $"The metaball regions {_regions[i]} and {_regions[j]} of {SceneObject.Name} overlap.");
                }
            }
        }

        Enabled = Main.Instance.DrawsMetaballs;
    }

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
        Material.SetTexture("_EdgeTexture", Work(WorkRenderTextureType.Work2));
    }

    protected override void OnDestroy()
    {
        foreach (var texture in _workTextures)
        {
            Main.Instance?.RenderTexturePool.Release(texture);
        }
    }

    /// <summary>Marks where the seeds of every enabled region lie, in fractions of the picture.</summary>
    private static void Cover(SeedCover cover, Camera camera, RenderTarget picture)
    {
        var (boxes, regions) = (s_boxes.Value, s_enabled.Value);
        boxes.Clear();
        var all = default(Rect);
        foreach (var band in regions)
        {
            foreach (var region in band._regions)
            {
                all = all.IsEmpty ? region : all.Union(region);
            }
        }

        MetaBallSeed.BoxesWithin(all, REACH, boxes);
        cover.Clear(picture.Width, picture.Height);
        foreach (var box in boxes)
        {
            cover.Mark(MetaBallSeed.Seen(camera, box));
        }
    }

    /// <summary>The target of the mask for a picture: one for the world, whose pixels the renderer frees once no frame uses them.</summary>
    private static RenderTarget MaskFor(RenderTarget picture)
    {
        var (width, height) = (picture.Width / MASK_DIVISOR, picture.Height / MASK_DIVISOR);
        if (s_mask.Value is not { } mask || mask.Width != width || mask.Height != height)
        {
            s_mask.Value = mask = new RenderTarget("MetaballMask", width, height);
        }

        return mask;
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

    private readonly record struct Prepared(Blitter Blitter, int Frame, Look Look, RenderTarget Mask, RenderTarget Picture);
}

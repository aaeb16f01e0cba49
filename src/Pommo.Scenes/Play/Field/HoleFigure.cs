namespace Pommo.Scenes.Play;

/// <summary>A hole, gas and block in one place, with the motions that lead from one to another. Tiles and big objects share it.</summary>
internal sealed class HoleFigure
{
    private readonly SceneObject[] _levels;
    private readonly SceneObject _ring;

    /// <param name="prefix">Put before the names of the three sprites.</param>
    public HoleFigure(string prefix = "")
    {
        _levels = [.. Enum.GetNames<Level>().Select(name => FieldTemplate.Picture(prefix + name, PlayOrder.Holes).Inactive())];
        _ring = Pictures.Of("Particle/Ring", color: Color.Hex(0xE0B8FF), order: PlayOrder.Erase).Scaled(0.4f).Inactive();
        Root = new SceneObject("Figure", [.. _levels, _ring]);
    }

    public enum Level
    {
        Hole,
        Gas,
        Block,
    }

    public SceneObject Root { get; }

    public Clip Idle(Level level)
    {
        var body = Of(level);
        var clip = Clip.Loop().Show(body);
        return level switch
        {
            Level.Hole => clip.Rotate(body, Curve.Linear(0, 360, 6)).Scale(body, Curve.Wave(0.04f, 2, centre: 1, cycles: 3)),
            Level.Gas => clip.Squash(body, Curve.Wave(0.05f, 1.8f)).MoveY(body, Curve.Wave(1.5f, 1.8f)),
            _ => clip.Scale(body, Curve.Wave(0.012f, 3, centre: 1)),
        };
    }

    /// <summary>Swells out of the level below, or out of nothing.</summary>
    public Clip Grow(Level level)
    {
        var clip = new Clip().Show(Of(level)).Scale(Of(level), (0, 0), (0.35f, 1, Ease.OutBack))
            .Sounding(level switch { Level.Hole => "Se/HoleSpawn", Level.Gas => "Se/Gas", _ => "Se/HoleGrow" });
        if (level > Level.Hole)
        {
            clip.Show(Of(level - 1), 0, 0.2f).Scale(Of(level - 1), (0, 1), (0.2f, 0.3f));
        }

        return clip.Show(_ring, 0, 0.25f)
            .Scale(_ring, (0, 1.8f), (0.25f, 0.7f, Ease.OutQuad))
            .Fade(_ring, (0, 0), (0.1f, 0.8f), (0.25f, 0));
    }

    /// <summary>Bursts, and leaves the level below.</summary>
    public Clip Damage(Level level, float force = 1)
    {
        var body = Of(level);
        var clip = Burst(force).Show(body, 0, 0.3f).Sounding(level == Level.Block ? "Se/BlockBreak" : "Se/Hit", 0.05f)
            .Scale(body, (0, 1), (0.1f, 1 + 0.25f * force), (0.3f, 0, Ease.InQuad))
            .Rotate(body, Curve.Wobble(20 * force, 0.3f));
        return level == Level.Hole ? clip : clip.Show(Of(level - 1)).Scale(Of(level - 1), (0.18f, 0), (0.45f, 1, Ease.OutBack));
    }

    /// <summary>Only the shock of a hit, after which nothing is left.</summary>
    public Clip Burst(float force) => new Clip().Show(_ring, 0, 0.4f)
        .Scale(_ring, (0, 0.4f), (0.4f, 1.2f + 0.5f * force, Ease.OutCubic))
        .Fade(_ring, (0.1f, 1), (0.4f, 0));

    public Clip Shudder(Level level) => new Clip().Show(Of(level)).MoveX(Of(level), Curve.Wobble(5, 0.35f, cycles: 4));

    private SceneObject Of(Level level) => _levels[(int)level];
}

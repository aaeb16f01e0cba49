namespace Pommo.Blocks;

/// <summary>A piece on screen.</summary>
internal partial class TetriminoBase
{
    /// <summary>What a put may overrule. Every level but <see cref="Normal"/> lifts the placement rules.</summary>
    public enum AttackLevelType
    {
        None = -1,
        Normal,
        Strong,
        Special,
        Knockout,
    }
}

namespace Pommo.Blocks;

/// <summary>How big its object is while it rests in a holder.</summary>
internal sealed class HolderScaller : Component
{
    internal Vector2 _scale = Vector2.One;

    public Vector2 Scale => _scale;
}

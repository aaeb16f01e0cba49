namespace Pommo.Blocks;

/// <summary>Where its object rests, measured from the middle of a holder in world units.</summary>
internal class HolderOffseter : Component
{
    internal Vector3 _offset;

    public virtual Vector3 Offset { get => _offset; set => _offset = value; }
}

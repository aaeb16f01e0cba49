namespace Pommo.Blocks;

/// <summary>Shows a slot's content. The content may bring its own offset and scale, on components beside it.</summary>
internal class HolderBase : Component
{
    internal Vector2 _holderOffsetScale = Vector2.One;

    private HolderOffseter? _holderObjectOffset;
    private HolderScaller? _holderObjectOffsetSize;

    public PlayerType UserType { get; set; } = PlayerType.Unknown;

    /// <summary>Content that was destroyed counts as absent, so the slot refills.</summary>
    public object? HoldObject
    {
        get => field is IDestroyable { IsDestroyed: true } ? null : field;
        set
        {
            field = value;
            var content = (value as Component)?.SceneObject;
            _holderObjectOffset = content?.Get<HolderOffseter>();
            _holderObjectOffsetSize = content?.Get<HolderScaller>();
        }
    }

    /// <summary>How far a finger has pulled the content from its place.</summary>
    public Vector3 HolderOffet { get; set; }

    public Vector3 HolderObjectOffset => HolderOffet + (_holderObjectOffset?.Offset ?? Vector3.Zero);

    public Vector2 HolderObjectOffsetSize => _holderOffsetScale * _holderObjectOffsetSize?.Scale ?? Vector2.One;
}

using Pommo.Actor.Items;
using Pommo.Sound;

namespace Pommo.Blocks;

/// <summary>A square piece that an item rides on.</summary>
internal sealed class ItemTetrimino : ScalebleImageTetrimino
{
    internal SoundManager.SoundRequestItem? _putItemAudioClip;

    public SoundManager.SoundRequestItem? PutItemAudioClip => _putItemAudioClip;

    /// <summary>Attached when the piece is picked up.</summary>
    public IItem? Item { get; set; }

    /// <summary>It is laid on the field like any piece. Otherwise putting it only applies its item.</summary>
    public bool IsNormalTetrimino { get; set; }

    /// <summary>It carries the item of its deal.</summary>
    public override bool IsReusable => false;

    public void Apply() => Item?.Apply();
}

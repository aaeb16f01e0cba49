using Pommo.Engine.UI;

namespace Pommo.Actor.Items;

/// <summary>Shows the picture of the versus item in its slot.</summary>
internal sealed class SituationItemImageHolder : ItemHolder
{
    internal required Image _image;

    public SituationItem? SituationItem
    {
        get => HoldObject as SituationItem;
        set => (HoldObject, _image.Sprite, _image.Enabled) = (value, value?.Sprite, value is not null);
    }

    protected override void OnStart() => _image.Enabled = SituationItem is not null;
}

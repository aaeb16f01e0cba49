using Pommo.Engine.Rendering;

namespace Pommo.Actor.Items;

/// <summary>The line of an item that has a picture.</summary>
internal class SpriteItemFactoryLine : ItemFactoryLine
{
    internal required Sprite? _sprite;
}

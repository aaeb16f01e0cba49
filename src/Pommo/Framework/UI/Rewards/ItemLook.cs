using System.Globalization;
using Pommo.Common;
using Pommo.Engine.Rendering;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>The name and picture by which the player knows an item or a character.</summary>
internal readonly record struct ItemLook(string Name, Sprite? Sprite)
{
    public static ItemLook Of(ItemParam item) => new(item.NameLabel, SpriteLoder.Load(item.IconImagePath, item.IconSpriteName));

    public static ItemLook Of(CharacterDataParam character) =>
        new(character.Name, SpriteLoder.Load(character.ImagePath, character.SpriteName));

    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public static ItemParam FindItem(string id) =>
        Main.Instance.ItemDataManager.GetParam(id) ?? throw new KeyNotFoundException($"There is no item '{id}'.");

    /// <inheritdoc cref="FindItem"/>
    public static CharacterDataParam FindCharacter(string id) =>
        Main.Instance.CharactorDataManager.GetParam(id) ?? throw new KeyNotFoundException($"There is no character '{id}'.");

    /// <param name="format">A composite format of the name and the count.</param>
    public string Describe(string format, long count) => string.Format(CultureInfo.InvariantCulture, format, Name, count);
}

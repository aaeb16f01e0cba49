using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>One item or character with a count, and its name as a tooltip.</summary>
internal sealed class ItemGetDetailUI : Component
{
    internal required Image _icon;
    internal required Label _label;
    internal string _labelFormat = "{0}x{1}";
    internal required ToolTipHandler _toolTipHandler;

    /// <param name="typeItem">False when the ID is a character's.</param>
    public void Initialize(string itemID, long count, bool typeItem)
    {
        var look = typeItem ? ItemLook.Of(ItemLook.FindItem(itemID)) : ItemLook.Of(ItemLook.FindCharacter(itemID));
        _icon.Sprite = look.Sprite;
        _label.Text = look.Describe(_labelFormat, count);
        _toolTipHandler.Description = look.Name;
    }
}

namespace Pommo.UI.Characters;

/// <summary>One page of a paged character list.</summary>
internal sealed class CharacterListPanelUI : Component
{
    internal required Template<CharacterListItem> _characterListItem;

    /// <summary>The places of the cards, in order.</summary>
    internal required SceneObject[] _characterListItemLayouts;
}

/*
 * Fills one grid with a card for each character, in the order of the array. The base class keeps
 * the state and the list of cards, while this class spawns the card objects and hands each to
 * AddCard.
 */
using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.UI.Characters;

/// <summary>Character cards in one scrolling grid.</summary>
internal sealed class CharacterVerticalScrollListUI : ChracterScrolllListBaseUI
{
    internal required GridLayout _panelLayoutGroup;
    internal required Template<CharacterListItem> _listItem;

    public override void BuildList(
        CharacterInfo[] characterInfos, Action<CharacterInfo>? selectCharacterAction, MenuData.SceneType sceneType)
    {
        // This must come first: it empties the list of cards, to which AddCard then appends the
        // new ones.
        base.BuildList(characterInfos, selectCharacterAction, sceneType);
        DestroyChildren(_panelLayoutGroup.SceneObject);
        foreach (var info in characterInfos)
        {
            var card = _listItem.Spawn(_panelLayoutGroup.SceneObject);
            // Level and amount are both hidden in a list that leads to Information.
            card.IsVisibleLevel = card.IsVisibleAmount = _linkDetail != LinkDetailType.Information;
            AddCard(card, info);
        }
    }
}

/*
 * Spawns a card under a shared parent, waits until it reports its end, destroys it and goes on to
 * the next character. The skip button does not break that wait: it sets the current card's end
 * trigger, and the card's own IsFinish then lets the routine continue. Subclasses choose the
 * characters and run ShowCards, which sets IsFinish at once for an empty list.
 */
using System.Collections;
using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>Presents new characters one after another, each on the card of its rarity.</summary>
internal abstract class NewCharacterShow : ResultUIInterruptParts
{
    /// <summary>Ends the card on screen.</summary>
    internal required Button _skipButton;

    internal required SceneObject _uiParent;

    /// <summary>The first also serves any rarity that has none.</summary>
    internal required RarityInfo[] _rarityInfos;

    private NewCharacterGetUI? _currentNewCharacterGetUI;

    protected override void OnCreate() => _skipButton.Clicked += () => _currentNewCharacterGetUI?.SetEndTrigger();

    protected IEnumerator ShowCards(IEnumerable<CharacterDataParam> characters)
    {
        IsFinish = false;
        _skipButton.SceneObject.SetActive(true);
        foreach (var character in characters)
        {
            var card = _currentNewCharacterGetUI = GetRarityInfo(character).NewCharacterGetUI.Spawn(_uiParent);
            card.SetCharacterDataParam(character);
            yield return Wait.Until(() => card.IsFinish);
            card.SceneObject.Destroy();
            // Cleared before the one-frame gap, so a click between two cards finds no card and
            // does nothing.
            _currentNewCharacterGetUI = null;
            yield return null;
        }

        _skipButton.SceneObject.SetActive(false);
        IsFinish = true;
    }

    private RarityInfo GetRarityInfo(CharacterDataParam character) =>
        Array.Find(_rarityInfos, info => info.RarityType == character.GetRarityType()) ?? _rarityInfos[0];

    internal sealed record RarityInfo(CharacterDataParam.RarityType RarityType, Template<NewCharacterGetUI> NewCharacterGetUI);
}

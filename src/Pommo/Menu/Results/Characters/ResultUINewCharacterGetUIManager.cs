using Pommo.MasterData;
using Pommo.Menu;

namespace Pommo.UI;

/// <summary>The element of a stage's result that presents the playable characters that its rewards gave for the first time.</summary>
internal sealed class ResultUINewCharacterGetUIManager : NewCharacterShow
{
    protected override void OnStart()
    {
        var result = CurrentResult.Packet;
        List<CharacterDataParam> newCharacters =
        [
            .. CurrentResult.RewardedCharacterIDs(result)
                .Where(id => result.CharacterStocks?.FindCharacterData(id) is not ({ Have: true } or { Amount: not 0 }))
                .Select(ItemLook.FindCharacter)
                .Where(character => character.IsEquipment),
        ];
        StartRoutine(ShowCards(newCharacters));
    }
}

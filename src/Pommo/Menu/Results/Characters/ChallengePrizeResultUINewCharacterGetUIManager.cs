using System.Collections;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>Presents a new character for the prize card that won it.</summary>
internal sealed class ChallengePrizeResultUINewCharacterGetUIManager : NewCharacterShow
{
    public IEnumerator ShowNewCharacterGetUI(CharacterDataParam character) => ShowCards([character]);
}

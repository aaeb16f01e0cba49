/*
 * Adds a boss's picture to the stage icon, chosen from the area's row by whether the stage is
 * cleared, and takes the first state from the stage's current data.
 */
using Pommo.Common;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI.AreaMap;

/// <summary>A boss's icon, with its picture: fouled until it is beaten, then cleansed.</summary>
internal sealed class AreaMapBossStageIcon : AreaMapStageIcon
{
    internal required Image _bossImage;

    public override void Initialize(
        string stageID, GamePlayStageData? lastPlayGamePlayStageData, bool isSecretAreaJump, AreaMapUIManager manager)
    {
        base.Initialize(stageID, lastPlayGamePlayStageData, isSecretAreaJump, manager);
        // Has to follow the base call, which fills the data behind IsOpen and sets an IconState of
        // its own that this replaces.
        IconState = IsOpen ? State.Idle : State.Lock;
        var area = Main.Instance.AreaMapDataManager.GetParam(StageDatas.GetAreaID(stageID))!;
        _bossImage.Sprite = GamePlayStageData.IsClearStage()
            ? SpriteLoder.Load(area.BossStageClearTexturePath, area.BossStageClearIconSpriteName)
            : SpriteLoder.Load(area.BossStageTexturePath, area.BossStageIconSpriteName);
    }
}

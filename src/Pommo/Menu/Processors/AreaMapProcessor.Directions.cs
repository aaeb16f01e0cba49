/*
 * Plays what changed since the player last saw the map, in two routines that ProcessStart runs in
 * order while input is off. ClearStageDirection compares the record from before the play with the
 * current total, and animates the differences. UnLockStageDirection then walks the area's records
 * and reveals the playable stages not yet shown, with a boss alert first where one is due. Flags
 * in the player's data keep these from repeating, and the save that ends the second routine stores
 * them.
 */
using System.Collections;
using Pommo.Ads;
using Pommo.Engine.Animation;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.UI;
using Pommo.UI.AreaMap;
using static Pommo.MasterData.MissionDatas;
using static Pommo.MasterData.StageDatas;

namespace Pommo.Processor;

// What the map plays on arrival: stars and medals of the last play, then the stages that have opened.
internal partial class AreaMapProcessor
{
    public const string BOSS_ALERT_STATE = "BossAreaSpawn";

    private IEnumerator ClearStageDirection(GamePlayStageData old)
    {
        // Both the current record and an icon on the loaded map are needed; without either,
        // nothing below plays.
        if (Player.FindStageData(old.StageID, TermType.Total) is not { } now || FindIcon(old.StageID) is not { } icon)
        {
            yield break;
        }

        // An ad may still cover the screen, and the animations would run unseen behind it.
        yield return Wait.While(static () => ADSManager.Instance.IsShowing);
        if (UserDataController.IsUpdateCompleteMission(now, old))
        {
            for (var i = 0; i < icon.MissionIcons.Length; i++)
            {
                // The index picks both the mission and its icon, so the two must keep the same
                // order.
                if (UserDataController.IsCompleteMission(i, now, old))
                {
                    yield return icon.MissionIcons[i].StartUnLockAnimation();
                }
            }
        }

        if (UserDataController.IsRankUpScore(now, old))
        {
            yield return icon.ShowRankUpDirection();
        }

        if (GetGameType(old.StageID) == StageDatas.GameType.BossBattle
            && GetAreaID(old.StageID) == Main.Instance.GameSettingData.FinalAreaID
            && old.ClearCount == 0)
        {
            ShowEndingMessage();
        }

        yield return null;
    }

    /// <remarks>The unlock directions that follow save that it has been shown.</remarks>
    private static void ShowEndingMessage()
    {
        // ProcessStart tests this flag right after ClearStageDirection, so clearing it here stops
        // a second message on the same arrival.
        Player.UserData.IsEndingMessageDue = false;
        InGameNotificationUI.Instance.Show(Main.Instance.GameSettingData.EndingMessage);
    }

    private IEnumerator UnLockStageDirection()
    {
        if (Player.GetGamePlayStageDataList(AreaID, StageDatas.GameType.None, TermType.Total) is not { } records)
        {
            yield break;
        }

        foreach (var record in records)
        {
            var type = GetGameType(record.StageID);
            // A locked stage keeps its flag unset, and is revealed on a later arrival once it can
            // be played.
            if (type == StageDatas.GameType.ChallengePrize || !Player.CanPlayStage(record.StageID))
            {
                continue;
            }

            if (FindIcon(record.StageID) is not { } icon)
            {
                Diagnostics.Report($"The map of area {AreaID} has no icon for stage {record.StageID}");
            }
            else if (!record.ShowUnLockDirection)
            {
                if (type == StageDatas.GameType.BossBattle)
                {
                    yield return ShowBossAlert();
                }

                yield return icon.ShowUnLockDirection();
                // Set only after the animation ends, so a direction that is cut short is not
                // marked as shown.
                record.ShowUnLockDirection = true;
            }
            else if (type == StageDatas.GameType.BossBattle && record.ClearCount == 0)
            {
                // A boss already revealed but not yet beaten gets its idle animation back on each
                // arrival.
                icon.SetAnimation(AreaMapStageIcon.State.Idle);
            }
        }

        Player.SaveUserData(saveToCloud: false);
        yield return null;
    }

    private IEnumerator ShowBossAlert()
    {
        // The pattern also fails on a missing area, so the alert needs a record whose flag is
        // still false.
        if (Player.FindAreaData(AreaID, TermType.Total) is not { ShowBossAlert: false } area)
        {
            yield break;
        }

        yield return AreaMapUIManager.ToChangeGameFieldRoutine(GamePlayField.Ground);
        if (Resources.LoadTemplate(Main.Instance.AreaMapDataManager.GetParam(AreaID)!.ApperBossPrefabPath) is { } template)
        {
            var alert = template.Spawn(AreaMapUIManager.UIParent);
            alert.SetActive(true);
            yield return null;
            if (alert.Get<Animator>() is { } animator)
            {
                yield return Wait.Until(() => animator.HasFinished(BOSS_ALERT_STATE));
            }

            alert.SetActive(false);
        }

        // Set even when no template loads; UnLockStageDirection saves it.
        area.ShowBossAlert = true;
    }

    private AreaMapStageIcon? FindIcon(string stageID) =>
        AreaMapUIManager.GetCurrentAreaMapUI()?.AreaMapStageIconManager.GetAreaMapStageIcon(stageID);
}

/*
 * Walks the mission list in order and plays the one shared banner for each completed mission,
 * waiting until it stops and then for a short gap. IsFinish is false while that routine runs.
 */
using System.Collections;
using Pommo.Engine.Rendering;
using Pommo.Mission;

namespace Pommo.UI;

/// <summary>Shows a banner for each completed mission, with the illustration that it unlocks.</summary>
internal sealed class MissionSuccessUIController : Component
{
    private const float GAP = 0.1f;

    internal required MissionSuccessUI _missionSuccessUI;

    public bool IsFinish { get; private set; } = true;

    public IEnumerator ShowMissionResultUI(List<IMission> missoinList)
    {
        IsFinish = false;
        yield return Wait.Seconds(GAP);
        foreach (var mission in missoinList)
        {
            // A mission without a row in the mission table is passed over like an uncompleted one,
            // with no pause.
            if (!mission.IsSuccess() || Main.Instance.MissionDataManager.GetMissionItem(mission.ID) is not { } row)
            {
                continue;
            }

            _missionSuccessUI.Play(FindIllustration(row.ID), Main.Instance.LocalizeManager.GetWord(row.Params.Title), "", 0, 0);
            yield return Wait.While(() => _missionSuccessUI.IsPlay);
            yield return Wait.Seconds(GAP);
        }

        IsFinish = true;
    }

    /// <summary>
    /// Null when there is no illustration or its path is empty; the banner then hides its picture
    /// frame.
    /// </summary>
    private static Sprite? FindIllustration(string missionID) =>
        MissionBonusUI.FindIllustration(missionID) is { IllustrationPath: { Length: > 0 } path } ? Sprite.Load(path) : null;
}

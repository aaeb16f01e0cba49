/*
 * Draws one strength as a row of steps, each filled by its share of a fractional level. Initialize
 * spawns a frame and a step into each place, and SetDetaileCharacter then fills them from the
 * level rows. Both lists run parallel to _layouts, so one index serves all three.
 */
using Pommo.MasterData;
using static Pommo.UI.Characters.CharacterInfo;

namespace Pommo.UI.Characters;

/// <summary>The bar of one strength: a step for each whole level, and a cut one for the rest.</summary>
internal sealed class CharacterStatusLevelLayoutUI : Component
{
    internal StatusType _statusType = StatusType.Score;
    internal required Template<CharacterStatusLevelImageUI> _statusImage;
    internal required Template _statusFrameImage;

    /// <summary>The places of the steps, in order.</summary>
    internal required SceneObject[] _layouts;

    public bool IsInitialize { get; private set; }

    public List<CharacterStatusLevelImageUI> StatusLevelImageUIList { get; } = [];

    public List<SceneObject> StatusFrameImageList { get; } = [];

    /// <summary>
    /// A missing row counts as zero, which leaves the bar empty.
    /// </summary>
    public static float GetStatusLevel(StatusType type, CharacterLevelDataParam? row) => row is null ? 0 : type switch
    {
        StatusType.ComboExp => row.ComboExpLevel,
        StatusType.ComboTime => row.ComboTimeLevel,
        StatusType.WaitTime => row.CoolTimeLevel,
        StatusType.Score => row.ScoreBonusLevel,
        StatusType.Base => row.BaseCountLevel,
        _ => 0,
    };

    public static void UpdateImageMasking(CharacterStatusLevelImageUI imageUI, int levelIndex, float levelValue)
    {
        // The step's share is what remains of the value after the steps before it. A value of 2.4
        // gives 1, 1, 0.4 and 0 for the indexes 0 to 3, and a share of 0 turns the image off.
        var rate = Scalar.Clamp01(levelValue - levelIndex);
        imageUI.SceneObject.SetActive(true);
        imageUI.ShowImage(rate > 0, rate);
    }

    /// <summary>
    /// Runs once, whichever comes first: the start step or the first character. A second run would
    /// spawn a second set of steps.
    /// </summary>
    public void Initialize()
    {
        if (IsInitialize)
        {
            return;
        }

        IsInitialize = true;
        foreach (var slot in _layouts)
        {
            StatusFrameImageList.Add(_statusFrameImage.Spawn(slot).Inactive());
            var step = _statusImage.Spawn(slot);
            step.SceneObject.SetActive(false);
            step._upgradeStatusLevelImageUI?.SceneObject.SetActive(false);
            StatusLevelImageUIList.Add(step);
        }
    }

    public void SetDetaileCharacter(CharacterLevelDataParam? characterLevelDataParam, CharacterLevelDataParam? targetLevelDataParam)
    {
        Initialize();
        var value = GetStatusLevel(_statusType, characterLevelDataParam);
        var target = GetStatusLevel(_statusType, targetLevelDataParam ?? characterLevelDataParam);
        for (var i = 0; i < _layouts.Length; i++)
        {
            var step = StatusLevelImageUIList[i];
            // Frames reach as far as the previewed level: a target of 2.4 shows three.
            StatusFrameImageList[i].SetActive(target > i);
            UpdateImageMasking(step, i, value);
            // Equal values count as well. After a preview of 3 is stepped back to the own value of
            // 2, this shrinks the second step to match again.
            if (targetLevelDataParam is not null && value <= target && step._upgradeStatusLevelImageUI is { } preview)
            {
                UpdateImageMasking(preview, i, target);
            }
        }
    }

    protected override void OnStart() => Initialize();
}

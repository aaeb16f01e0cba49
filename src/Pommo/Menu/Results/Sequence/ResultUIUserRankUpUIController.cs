using Pommo.Engine.UI;
using Pommo.Menu;

namespace Pommo.UI;

/// <summary>
/// Fills the rank gauge with the play's experience, and stops at each new rank until its window is closed. It hides its own object when
/// it is done, so the gauge that stays on screen is not its child.
/// </summary>
internal sealed class ResultUIUserRankUpUIController : ResultUIInterruptParts
{
    internal required UserRankUpUI _userRankUpUI;

    /// <summary>As wide as a full gauge when the scene starts.</summary>
    internal required UiRect _expGaugeMask;

    internal required ResultNumberUI _userRankNumber;

    /// <summary>Ranks a second.</summary>
    internal float _gaugeSpeed = 1;

    private float _fullMaskWidth;
    private int _rankCurrent;
    private int _rankMax;
    private float _expCurrent;
    private int _expNew;
    private int _expStart;
    private int _expEnd;

    public void Initialize()
    {
        var result = CurrentResult.Packet;
        _expCurrent = result.OriginalUserRankExperience;
        _expNew = Main.Instance.UserDataController.RankExperiencePoint;
        _rankMax = Main.Instance.RankExperienceDataManager.MaxRank;
        _fullMaskWidth = _expGaugeMask.Width;
        EnterRank(Math.Max(1, result.OriginalUserRank));
        UpdateGauge();
    }

    protected override void OnUpdate()
    {
        if (_userRankUpUI.SceneObject.IsActive)
        {
            return;
        }

        if (_expCurrent < _expEnd)
        {
            _expCurrent = Math.Min(_expNew, _expCurrent + Clock.DeltaTime * _gaugeSpeed * (_expEnd - _expStart));
        }
        else if (_rankCurrent < _rankMax)
        {
            EnterRank(_rankCurrent + 1);
            ShowRankUp(_rankCurrent);
        }

        UpdateGauge();
        if (_rankCurrent >= _rankMax || (_expCurrent >= _expNew && _expCurrent < _expEnd))
        {
            SceneObject.SetActive(false);
        }
    }

    private static int ExperienceOf(int rank) => Main.Instance.RankExperienceDataManager.GetParmFromInt(rank)?.ExperiencePoint ?? 0;

    private void EnterRank(int rank) =>
        (_rankCurrent, _expStart, _expEnd) = (rank, ExperienceOf(rank), ExperienceOf(Math.Min(rank + 1, _rankMax)));

    private void UpdateGauge()
    {
        var fraction = _expStart == _expEnd ? 1 : Scalar.Clamp01((_expCurrent - _expStart) / (_expEnd - _expStart));
        _expGaugeMask.Width = fraction * _fullMaskWidth;
    }

    private void ShowRankUp(int rank)
    {
        _userRankNumber.SetNum(rank);
        _userRankUpUI.Initialize(rank);
        _userRankUpUI.SceneObject.SetActive(true);
    }
}

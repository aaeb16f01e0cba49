using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The window that announces a new player rank and its bonus.</summary>
internal sealed class UserRankUpUI : Component
{
    internal Button? _closeButton;
    internal Label? _userRankText;
    internal Label? _rankBonusText;

    public void Initialize(int rank)
    {
        _userRankText?.Text = $"{rank}";
        _rankBonusText?.Text = Main.Instance.RankExperienceDataManager.GetParmFromInt(rank)?.BonusLabel ?? "";
    }

    protected override void OnCreate() => _closeButton?.Clicked += () => SceneObject.SetActive(false);
}

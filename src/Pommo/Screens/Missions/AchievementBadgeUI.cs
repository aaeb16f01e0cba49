using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A badge on a menu button that counts the missions whose rewards wait to be received.</summary>
internal sealed class AchievementBadgeUI : Component
{
    internal required SceneObject _badgeObject;
    internal Label? _notifycationCountText;

    private int? _shownCount;

    protected override void OnUpdate()
    {
        var count = Main.Instance.UserDataController.GetPendingMissionRewardCount();
        if (count != _shownCount)
        {
            _shownCount = count;
            _badgeObject.SetActive(count > 0);
            _notifycationCountText?.SetText($"{count}");
        }
    }
}

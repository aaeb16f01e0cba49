/*
 * Fills its labels once from a mission's master data, so Initialize has to follow the spawn, and
 * SelfDestroy removes the pop-up.
 */
using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>The pop-up that explains one mission.</summary>
internal sealed class MissionDetialUI : Component
{
    internal required Label _titleText;
    internal required Label _contentText;
    internal required Label _progressText;
    internal required Label _playConditionText;

    public void Initialize(MissionDataItem item)
    {
        _titleText.Text = item.Params.Title;
        _contentText.Text = item.Params.Text;
        _playConditionText.Text = item.Params.PlayConditionText;
        // The progress comes from a mission object made for this one call, so the text does not
        // follow later changes.
        _progressText.Text = "達成率 : " + Main.Instance.MissionFactory.CreateMission(item).GetProgressString();
    }

    public void SelfDestroy() => SceneObject.Destroy();
}

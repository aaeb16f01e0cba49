using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.StageEditing;

/// <summary>The place for a stage's properties in an editor. It lists none yet.</summary>
internal sealed class StagePropertyUI : Component
{
    internal required Label _propertyUI;

    public static string PramToText(StageDatas datas, string area_id, int stageNum) => "";

    public void UpdateUI(StageDatas datas, string area_id, int stageNum) => _propertyUI.Text = PramToText(datas, area_id, stageNum);
}

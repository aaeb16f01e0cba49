using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI.StageSelect;

/// <summary>The window that lists a stage's score ranks with their borders and rewards.</summary>
internal sealed class StageClearRankUI : Component
{
    internal required Button _closeButton;
    internal required StageClearRankItemUI[] _stageClearRankItemUI;

    public void Show(StageDataItem? item)
    {
        if (item is not null)
        {
            Array.ForEach(_stageClearRankItemUI, row => row.InitializeUI(item));
            SceneObject.SetActive(true);
        }
    }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnStart() => _closeButton.Clicked += Close;
}

using Pommo.Scenes.Common;
using Pommo.Sequence;
using Pommo.UI;

namespace Pommo.Scenes.Story;

/// <summary>An empty stage for one story sequence, with the question whether to skip it.</summary>
internal static class AreaCutSceneScene
{
    public static SceneObject Build()
    {
        var stage = Ui.Cover("Stage");
        var question = Theme.YesNo("SkipWindow", "おはなしをスキップしますか？", "スキップ", "つづきを見る").Ref(out YesNoPopUpUI popUp);
        return SceneFrame.Menu(
            AppDefine.MenuType.AreaCutScene,
            SceneFrame.Canvas("Canvas", Ui.Fill("Curtain", Palette.Ink), stage)
                .With(new CutSceneManager { _loadCutSceneParent = stage, _yesNoPopUpUI = popUp })
                .Listed(),
            SceneFrame.Windows(question));
    }
}

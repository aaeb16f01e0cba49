using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.AppDefine;
using static Pommo.UI.ResultUIController;

namespace Pommo.Scenes.Results;

/// <summary>
/// Builds a stage's result. Each section adds its pictures and its elements of the sequence, so they are called in playing order.
/// This file holds the frame: heading, windows and buttons.
/// </summary>
internal sealed partial class ResultScreen
{
    private readonly List<ControllableUIInfo> _elements = [];
    private readonly SceneObject _page;
    private readonly SceneObject _windows = SceneFrame.Windows();
    private readonly SceneObject _rewardList = RewardTemplates.RewardList();
    private readonly ResultUIManager _manager;
    private SceneObject? _rankUpWindow;

    public ResultScreen(string title, Tone tone)
    {
        var heading = Celebration.Heading(title, tone);
        _page = Ui.Cover("Page", heading);
        _manager = new ResultUIManager { _rewardListUI = _rewardList.Require<RewardListUI>() };
        Play(UIType.Default, heading, 0.25f);
    }

    public SceneObject Build(MenuType type)
    {
        var buttons = Celebration.Buttons(out _manager._adsButton, out _manager._closeButton).Popping();
        Play(UIType.Default, buttons, 0);

        var skip = Celebration.TapArea("Skip", "タップでスキップ").Ref(out Button skipButton).Inactive();
        var sequence = new SceneObject("Sequence")
            .With(new ResultUIController { _controllableUIInfoList = _elements, _skipButton = skipButton })
            .Listed();

        _windows.Add(AdsTemplates.Window().Ref(out _manager._adsPopWindow), _rewardList);

        // The gauge runs on after a skip, so a new rank may come while another window is open.
        if (_rankUpWindow is not null)
        {
            _windows.Add(_rankUpWindow);
        }

        return SceneFrame.Menu(
            type,
            SceneFrame.Music("Bgm/Result"),
            SceneFrame.Canvas("Result", Celebration.Backdrop(), SceneFrame.SafePanel(_page.Add(buttons)), skip).With(_manager),
            sequence,
            _windows);
    }

    /// <summary>Adds an element whose object is hidden until its turn.</summary>
    private ControllableUIInfo Play(UIType type, SceneObject target, float seconds) => Start(type, target.Inactive(), seconds);

    private ControllableUIInfo Start(UIType type, SceneObject target, float seconds)
    {
        _elements.Add(new ControllableUIInfo { Type = type, UIOject = target, WaitTime = seconds });
        return _elements[^1];
    }
}

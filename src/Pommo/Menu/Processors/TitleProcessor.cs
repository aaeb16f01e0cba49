using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;

namespace Pommo.Processor;

/// <summary>Runs the title. It never finishes by itself: the title's start button changes the scene.</summary>
internal sealed class TitleProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(TITLE_SCRIPT, scene, data, containers)
{
    public override SceneType SceneType => SceneType.Title;

    public override IEnumerator ProcessAwake()
    {
        HideHeaderAndFooter();
        InputManager.Instance.AutoUpdate = true;
        return base.ProcessAwake();
    }
}

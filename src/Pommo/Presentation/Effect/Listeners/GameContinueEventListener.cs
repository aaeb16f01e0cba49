/*
 * Ties three steps of the sequence to the screen: Continue opens the window, PreDoContinue spawns
 * an effect under the panel, and DoContinue hides the back effect. Other steps change nothing.
 */
namespace Pommo.Event.Game;

/// <summary>Switches the parts of a continue screen as its steps are announced.</summary>
internal sealed class GameContinueEventListener() : AnySideEventListener<SequenceEventParam>(EventType.Sequence)
{
    internal required SceneObject _uiWindow;
    internal required SceneObject _backEffect;
    internal required Template _effectTemplate;
    internal required SceneObject _GameUIPanel;

    public SceneObject UIWindow => _uiWindow;

    protected override void React(SequenceEventParam param)
    {
        switch (param.Type)
        {
            case SequenceEventType.Continue:
                _uiWindow.SetActive(true);
                break;
            case SequenceEventType.PreDoContinue:
                // Each announcement spawns a new copy, and no reference is kept with which to hide
                // it later.
                _effectTemplate.Spawn(_GameUIPanel).SetActive(true);
                break;
            case SequenceEventType.DoContinue:
                _backEffect.SetActive(false);
                break;
        }
    }
}

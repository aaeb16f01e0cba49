using Pommo.Actor;
using Pommo.Engine.UI;
using Pommo.Processor.GameProcessor;

namespace Pommo.UI.Duel;

/// <summary>Knows whether a side could fight a duel. It keeps its own signs hidden, since the duel's window asks for the answer.</summary>
internal sealed class DuelAcceptUI : Component
{
    internal PlayerType _playerType;
    internal required Image _canPlayDuelImage;
    internal required Image _cannotPlayDuelImage;
    internal required DuelMatchingAcceptTimeGaugeUI _gaugeUI;

    private ActorPlayer? _player;

    public bool CanPlayDuel() => _player?.Status.SpAttackExp >= 1;

    protected override void OnStart()
    {
        Hide();
        _player = (CurrentPlay.Processor as MultiPlayProcessor)?.GetUser(_playerType);
    }

    protected override void OnUpdate() => Hide();

    private void Hide()
    {
        _canPlayDuelImage.Enabled = _cannotPlayDuelImage.Enabled = false;
        _gaugeUI.SceneObject.SetActive(false);
    }
}

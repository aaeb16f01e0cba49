using Pommo.Engine.UI;

namespace Pommo.UI.StandAloneTitleUI;

/// <summary>Marks the button that starts an endless play.</summary>
internal sealed class EndlessGameStartButtonUI : Component
{
    internal required Button _gameStartButton;

    public Button Button => _gameStartButton;
}

using Pommo.Duel;

namespace Pommo.UI.Duel;

/// <summary>The place in the scene where each duel gets a fresh window.</summary>
internal sealed class DuelUISource : Component
{
    internal required Template<DuelUIController> _template;

    public DuelUIController Create(DuelController duel)
    {
        var copy = _template.Build();
        var window = copy.Require<DuelUIController>();
        window.DuelController = duel;
        copy.Spawn(SceneObject);
        return window;
    }
}

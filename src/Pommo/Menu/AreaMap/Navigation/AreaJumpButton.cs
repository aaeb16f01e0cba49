using Pommo.Engine.UI;

namespace Pommo.UI.AreaMap;

/// <summary>One entry of the <see cref="AreaJumpUI"/>.</summary>
internal sealed class AreaJumpButton : Component
{
    internal required Button _button;

    public Button Button => _button;
}

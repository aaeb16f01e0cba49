using Pommo.Engine.UI;

namespace Pommo.UI.Characters;

/// <summary>One step of a status bar, of which a share shows.</summary>
internal sealed class CharacterStatusLevelImageUI : Component
{
    internal required Image _image;
    internal required UiRect _maskRect;

    /// <summary>A second step behind this one, for the level that is being previewed.</summary>
    internal CharacterStatusLevelImageUI? _upgradeStatusLevelImageUI;

    public float DefaultWidth { get; private set; } = 1;

    public float MaskRate { get; private set; } = 1;

    public void ShowImage(bool show, float rate) => (_image.Enabled, MaskRate) = (show, rate);

    protected override void OnStart() => DefaultWidth = _maskRect.Width;

    protected override void OnUpdate() => _maskRect.Width = DefaultWidth * MaskRate;
}

using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The parts of one row of a list window, for the window to fill. A row has only those that its list needs.</summary>
internal sealed class ListContentUI : Component
{
    internal Label? _titleText = null;
    internal Label? _amoutText = null;
    internal Label? _discriptionText = null;
    internal Image? _iconImage = null;
    internal Button? _button = null;
    internal Button? _detailButton = null;
    internal SceneObject? _newBadgeObject = null;

    public Label? TitleText => _titleText;

    public Label? AmoutText => _amoutText;

    public Label? DiscriptionText => _discriptionText;

    public Image? IconImage => _iconImage;

    public Button? Button => _button;

    public Button? DetailButton => _detailButton;

    public SceneObject? NewBadgeObject => _newBadgeObject;
}

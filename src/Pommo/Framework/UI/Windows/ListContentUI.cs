using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The parts of one row of a list window, for the window to fill. A row has only those that its list needs.</summary>
internal sealed class ListContentUI : Component
{
    internal Label? _titleText;
    internal Label? _amoutText;
    internal Label? _discriptionText;
    internal Image? _iconImage;
    internal Button? _button;
    internal Button? _detailButton;
    internal SceneObject? _newBadgeObject;

    public Label? TitleText => _titleText;

    public Label? AmoutText => _amoutText;

    public Label? DiscriptionText => _discriptionText;

    public Image? IconImage => _iconImage;

    public Button? Button => _button;

    public Button? DetailButton => _detailButton;

    public SceneObject? NewBadgeObject => _newBadgeObject;
}

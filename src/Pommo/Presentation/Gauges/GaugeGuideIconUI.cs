namespace Pommo.UI;

/// <summary>A row of icons, of which those before <see cref="IconIndex"/> show. The last never does.</summary>
internal sealed class GaugeGuideIconUI : Component
{
    internal required SceneObject[] _iconList;

    public int IconIndex { get; set; } = -1;

    public int PrevIconIndex { get; private set; } = -1;

    /// <summary>Shows the icons for <see cref="IconIndex"/>, if it has changed.</summary>
    public void UpdateIcons()
    {
        if (IconIndex != PrevIconIndex)
        {
            ShowIcons();
        }
    }

    protected override void OnEnable()
    {
        IconIndex = -1;
        ShowIcons();
    }

    protected override void OnStart() => SceneObject.SetActive(_iconList.Length > 0);

    protected override void OnUpdate() => UpdateIcons();

    private void ShowIcons()
    {
        PrevIconIndex = IconIndex;
        for (var i = 0; i < _iconList.Length; i++)
        {
            _iconList[i].SetActive(i < Math.Min(IconIndex, _iconList.Length - 1));
        }
    }
}

namespace Pommo.Menu.Title;

/// <summary>A window of the title, which is open exactly while its object is active.</summary>
internal abstract class TitleWindow : Component
{
    public bool IsVisible => SceneObject.IsActive;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}

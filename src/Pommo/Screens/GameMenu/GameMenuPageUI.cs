using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A page of the game menu, which takes the top page's place while it is open.</summary>
internal abstract class GameMenuPageUI : Component
{
    internal required GameMenuUIManager _gameMenuUIManager;
    internal required Button _closeButton;

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        _gameMenuUIManager.HideTopUI();
    }

    public virtual void Close()
    {
        _gameMenuUIManager.ShowTopUI();
        SceneObject.SetActive(false);
    }

    protected override void OnStart() => _closeButton.Clicked += Close;
}

namespace Pommo.UI;

/// <summary>A page of the game menu that is a list. It is built once, when it first opens.</summary>
internal abstract class GameMenuListUIBase : ListUIBase
{
    internal required GameMenuUIManager _gameMenuUIManager;

    public override void Show()
    {
        base.Show();
        _gameMenuUIManager.HideTopUI();
    }

    public override void Close()
    {
        _gameMenuUIManager.ShowTopUI();
        base.Close();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        BuildList();
    }
}

/*
 * Builds the book's pages from the scene's game data before the base class starts, so that OnStart
 * finds them already in Content. Without a container or a scene no pages are added, and the base
 * still starts.
 */
using Pommo.GameData;
using Pommo.Tutorial;

namespace Pommo.UI;

/// <summary>A book with a card for each thing that the stage holds.</summary>
internal sealed class InfomationWindowUI : TutorialBookUI
{
    internal InfomationUIContainer? _infomationContainer;
    internal required Template<TutorialPageUI> _originalPageUI;
    internal int _itemCountOfOnePage = 4;

    public void InitializeContent(GameDataManager gameDataManager)
    {
        if (_infomationContainer is null)
        {
            return;
        }

        _infomationContainer.Initialize(gameDataManager);
        // The list is read only after Initialize. Chunk keeps its order: 10 cards at 4 a page give
        // pages of 4, 4 and 2.
        foreach (var cards in _infomationContainer.ShowInfomationUIList.Chunk(_itemCountOfOnePage))
        {
            var page = _originalPageUI.Spawn(Content.SceneObject);
            Array.ForEach(cards, card => card._content.Spawn(page.SceneObject));
            page.SceneObject.SetActive(false);
            Content.Pages.Add(page);
        }
    }

    protected override void OnStart()
    {
        if (CurrentPlay.Scene is { } scene)
        {
            InitializeContent(scene.GameDataManager);
        }

        base.OnStart();
    }
}

/*
 * Finds the menu's UI once the base class has woken the scene, opens the page given by the menu
 * data, and closes the pages when the next scene starts to load.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;
using Pommo.Menu;
using Pommo.UI;

namespace Pommo.Processor;

/// <summary>Runs the game menu between the header and the footer, and opens the page that its packet names.</summary>
internal sealed class GameMenuProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(NO_SCRIPT, scene, data, containers)
{
    private GameMenuUIManager? _gameMenuUIManager;

    public override SceneType SceneType => SceneType.GameMenu;

    public override IEnumerator ProcessAwake()
    {
        ShowHeaderAndFooter();
        yield return base.ProcessAwake();
        InputManager.Instance.AutoUpdate = true;
        _gameMenuUIManager = SceneObjectContainerManager.FindSceneObject<GameMenuUIManager>();
        // With process data of another type, or none, no page is opened here.
        if (MenuData is GameMenuMenuData menuData)
        {
            _gameMenuUIManager?.ShowUI(menuData.MenuType);
        }
    }

    public override void OnLoadNextSceneStart()
    {
        base.OnLoadNextSceneStart();
        _gameMenuUIManager?.CloseAllUI();
    }
}

/*
 * Connects the buttons of the top page to the pages they open. At start each button gets the Show
 * method of its page, or LoadTitleScene. The pages call back into HideTopUI and ShowTopUI as they
 * open and close, so that the top page and an open page take turns.
 */
using Pommo.Packet;
using Pommo.Transitions;
using static Pommo.Packet.GameMenuSceneType;

namespace Pommo.UI;

/// <summary>Opens and closes the pages of the game menu.</summary>
internal sealed class GameMenuUIManager : Component
{
    internal required GameMenuTopUI _gameMenuTopUI;

    /// <summary>
    /// The target scene and transition are set before the processor is told to end. Without a
    /// current scene or processor nothing happens.
    /// </summary>
    public static void LoadTitleScene()
    {
        if (Main.Instance.CurrentScene?.Processor is { } processor)
        {
            processor.NextLoadSceneType = SceneType.Title;
            processor.TransitionType = TransitionType.SimpleImage;
            processor.SetForceTermination();
        }
    }

    /// <summary>Only the lists can be opened in this way; for any other page the menu stays at its top.</summary>
    public void ShowUI(GameMenuSceneType type)
    {
        if (type is Gallery or ItemViewer)
        {
            _gameMenuTopUI.GetGameMenuObject(type)?.Require<GameMenuListUIBase>().Show();
        }
    }

    /// <summary>
    /// Only switches the page objects off. It does not run their Close, so the top page does not
    /// come back by itself.
    /// </summary>
    public void CloseAllUI()
    {
        foreach (var info in _gameMenuTopUI.ButtonInfoList)
        {
            info.UIObject?.SetActive(false);
        }
    }

    public void ShowTopUI() => _gameMenuTopUI.Show();

    public void HideTopUI() => _gameMenuTopUI.Hide();

    protected override void OnStart()
    {
        foreach (var info in _gameMenuTopUI.ButtonInfoList)
        {
            // ActionOf gives null for a type it does not handle or a page button without an
            // object; such a button gets no action here.
            info.ToUIButton.Clicked += ActionOf(info);
        }
    }

    private static Action? ActionOf(GameMenuTopUI.GameMenuButtonInfo info) => (info.Type, info.UIObject) switch
    {
        (ReturnTitle, _) => LoadTitleScene,
        (Gallery or ItemViewer, { } list) => list.Require<GameMenuListUIBase>().Show,
        (Profile or Setting or License or CharacterViewer, { } page) => page.Require<GameMenuPageUI>().Show,
        _ => null,
    };
}

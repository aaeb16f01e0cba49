/*
 * Registers the templates of the long-lived managers: screen transitions, input, sound, header and
 * footer, notices and a number of plain components. Larger objects come from builders in other
 * classes or from the private methods here, while AddPlain covers managers that are just one
 * component on an empty object. The catalog receives functions, so registering builds nothing yet;
 * an object is made when its template is called.
 */
using Pommo.Common;
using Pommo.Effect;
using Pommo.Field;
using Pommo.GameData;
using Pommo.Inputs;
using Pommo.Mission;
using Pommo.UI;
using Pommo.UI.AreaMap;

namespace Pommo.Scenes.Common;

/// <summary>The objects that <see cref="PermanentObjectManager"/> creates at the start and that outlive every scene.</summary>
internal static class PersistentTemplates
{
    private const string Folder = "Scene/Common/";

    /// <summary>
    /// The paths are the keys by which the templates are found. AddPlain derives its path from the
    /// type, so LifeManager is found at Scene/Common/LifeManager, and renaming such a class changes
    /// its path as well.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Folder + "Transition/TransitionManager", TransitionTemplate.Build);
        catalog.AddTemplate(Folder + "InputManager", Inputs);
        // The key comes from InputManagerEffect rather than from Folder, so it follows that class.
        catalog.AddTemplate(InputManagerEffect.EFFECT_PATH, TapEffectTemplate.Ripple);
        catalog.AddTemplate(Folder + "SoundManager", SoundManagerTemplate.Build);
        catalog.AddTemplate(Folder + "HeaderFooterManager", HeaderFooterTemplate.Build);
        catalog.AddTemplate(Folder + "DisplayArea/BackGroundContent", BackGround);
        catalog.AddTemplate(Folder + "InGameNotification", Notification);
        AddPlain<FixFrameChecker>(catalog);
        AddPlain<TheadDispacther>(catalog);
        AddPlain<ResourceManager>(catalog);
        AddPlain<GameFieldSizeManager>(catalog);
        AddPlain<LifeManager>(catalog);
        AddPlain<UpdateConductor>(catalog);
        AddPlain<MissionTimeManager>(catalog);
        AddPlain<BackButtonManager>(catalog);
    }

    /// <summary>A manager that needs no settings, at the path of its name.</summary>
    private static void AddPlain<T>(Catalog catalog) where T : Component, new() =>
        catalog.AddTemplate(Folder + typeof(T).Name, static () => new SceneObject(typeof(T).Name).With(new T()));

    /// <summary>
    /// The pool of tap effects is a child of the input object and so lives as long as it does. The
    /// dispatcher is attached first because InputManager takes it as its event system.
    /// </summary>
    private static SceneObject Inputs() =>
        new SceneObject("InputManager", TapEffectTemplate.Pool())
            .With(new PointerDispatcher(), out var pointers)
            .With(new InputManager { _eventSystem = pointers });

    /// <summary>What shows wherever a scene draws nothing.</summary>
    private static SceneObject BackGround() =>
        new SceneObject("BackGroundContent").With(new Camera { Layers = 0, Depth = -100, ClearColor = Palette.Ink });

    /// <summary>
    /// The swipe blocker is on the window and not on the canvas, so it is active only while the
    /// window is.
    /// </summary>
    private static SceneObject Notification() => Ui.Canvas("InGameNotification", CanvasOrder.Notices, Theme.Window(
            "Notice",
            "おしらせ",
            PommoFigure.Build("Happy"),
            Theme.Body("").Ref(out Label text),
            Theme.CloseButton().Ref(out Button close)).With(new AreaMapSwipeBlocker()))
        .With(new InGameNotificationUI { _textContent = text, _closeButton = close });
}

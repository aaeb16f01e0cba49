using System.Globalization;
using Pommo.Menu;
using Pommo.Processor;

namespace Pommo.Flow;

/// <summary>The root of every screen that is not a play. It also carries commands from widgets to the screen's processor.</summary>
internal sealed class MenuScene : BaseScene
{
    internal AppDefine.MenuType _menuType = AppDefine.MenuType.Title;
    internal MenuDataManager? _menuDataManager;

    public MenuProcessorBase? MenuProcessor => Processor as MenuProcessorBase;

    public AppDefine.MenuType MenuType => _menuType;

    public MenuDataManager? MenuDataManager => _menuDataManager;

    public static void Activebject(SceneObject target) => SetActivebject(target, true);

    public static void InactiveObject(SceneObject target) => SetActivebject(target, false);

    public static void SetActivebject(SceneObject target, bool active) => target.SetActive(active);

    /// <summary>
    /// Reads a command such as "LoadScene,s@AreaMap": its name, then values marked i (integer), f (decimal), s (text) or b (boolean).
    /// A value with any other mark is skipped.
    /// </summary>
    /// <returns>The command's name; null when a value is malformed.</returns>
    public static string? ParserParam(List<object> result, string fromUIArgs)
    {
        result.Clear();
        var pieces = fromUIArgs.Split(',');
        foreach (var piece in pieces.Skip(1))
        {
            switch (piece.Split('@'))
            {
                case ["i", var text, ..] when int.TryParse(text, CultureInfo.InvariantCulture, out var integer):
                    result.Add(integer);
                    break;
                case ["f", var text, ..] when decimal.TryParse(text, CultureInfo.InvariantCulture, out var number):
                    result.Add(number);
                    break;
                case ["b", var text, ..] when bool.TryParse(text, out var flag):
                    result.Add(flag);
                    break;
                case ["s", var text, ..]:
                    result.Add(text);
                    break;
                case [_] or ["i" or "f" or "b", ..]:
                    return null;
            }
        }

        return pieces[0];
    }

    /// <summary>Runs a command of the screen's script; <see cref="ParserParam"/> gives the format.</summary>
    public void RunCommand(string fromUIArgs)
    {
        List<object> args = [];
        if (ParserParam(args, fromUIArgs) is { } name)
        {
            MenuProcessor?.RunCommand(name, [.. args]);
        }
        else
        {
            Diagnostics.Report($"The menu command '{fromUIArgs}' is malformed");
        }
    }

    public void OnUIEvent(string commandName) => MenuProcessor?.OnUIEvent(commandName);

    protected override ProcessorBase? CreateProcessor()
    {
        _menuDataManager?.SceneObject.SetActive(true);
        var menuData = _menuDataManager?.CreateMenuType(_menuType);
        Main.Instance.CameraManager.InializeSceneCameras();
        return MenuProcessorFactory.CreateMenuProcessor(this, _menuType, menuData, SceneObjectContainerManager);
    }

    protected override void _Update() => Processor?.ProcessUpdate();
}

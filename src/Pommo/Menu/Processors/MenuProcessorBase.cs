using System.Collections;
using Pommo.Common.LuaScript.Menu;
using Pommo.Common.Objects;
using Pommo.Event;
using Pommo.Flow;
using Pommo.Inputs;
using Pommo.Menu;
using Pommo.Storage;
using Pommo.UI;

namespace Pommo.Processor;

/// <summary>The logic that every menu screen shares: its script, its UI events, its sequence events and its tutorial.</summary>
/// <param name="luaFileName">The resource path of the screen's script, or <see cref="NO_SCRIPT"/>.</param>
internal abstract class MenuProcessorBase(
    string luaFileName, BaseScene ownerScene, IProcessData? processData, SceneObjectContainerManager containers)
    : ProcessorBase(ownerScene, processData, containers)
{
    protected const string NO_SCRIPT = "";

    /// <summary>The one script that menus load; the content build loads it as they do.</summary>
    internal const string TITLE_SCRIPT = "Lua/Menu/Title";

    private readonly string _luaFileName = luaFileName;
    private readonly Dictionary<string, int> _luaFunctionCache = [];
    private readonly Dictionary<string, Action> _uiEventActionDictionary = [];
    private readonly Dictionary<string, Action<string>> _uiEventActionWithArgsDictionary = [];
    private MenuLua? _menuLuaObject;

    public MenuData? MenuData => ProcessData as MenuData;

    public bool IsEnableLua => _menuLuaObject is not null;

    public void SetFinish() => IsFinish = true;

    /// <summary>Calls a function of the script's "functionTable". Without a script nothing happens.</summary>
    /// <exception cref="Common.LuaScript.LuaException">The script has no such command.</exception>
    public void RunCommand(string commandName, object?[] args)
    {
        if (_menuLuaObject is null)
        {
            return;
        }

        if (!_luaFunctionCache.TryGetValue(commandName, out var function))
        {
            function = _luaFunctionCache[commandName] = _menuLuaObject.StoreMethodFromTable(commandName);
        }

        _menuLuaObject.CallFunction(function, args);
    }

    public void OnUIEvent(string commandName) => _uiEventActionDictionary.GetValueOrDefault(commandName)?.Invoke();

    public void OnUIEvent(string commandName, string args) => _uiEventActionWithArgsDictionary.GetValueOrDefault(commandName)?.Invoke(args);

    /// <summary>Switches the buttons of the header and the footer.</summary>
    public virtual void EnableInput(bool isEnable) =>
        HeaderFooterUIManager.Instance.InteractableButton(HeaderFooterUIManager.UIType.Both, isEnable);

    public override IEnumerator ProcessAwake()
    {
        InputManager.Instance.EnableInput = false;
        CreateLua(_luaFileName);
        yield return WakeSceneObjects();
        StartLua();
        yield return null;
    }

    public override IEnumerator ProcessStart()
    {
        yield return RaiseSequence(SequenceEventType.EarlyStart, SequenceEventType.Start);
        InputManager.Instance.EnableInput = true;
    }

    public override void ProcessUpdate()
    {
        UpdateLua();
        if (MenuData is { } data)
        {
            data.Update();
            OwnerScene.UpdatebleObjectContainerManager.Update(data.Timer.DeltaTime, UpdateMode.Always);
        }
    }

    public override IEnumerator ProcessClose()
    {
        yield return RaiseSequence(SequenceEventType.EarlyEnd, SequenceEventType.End);
        DestroyLua();
        yield return null;
    }

    /// <summary>Loads a tutorial that is incomplete, or forced. Running it is left to the caller.</summary>
    public IEnumerator TryCreateActiveTutorial(string tutorialID, bool forceTutorial)
    {
        if (FindTutorial(tutorialID, includeComplete: forceTutorial) is { } row)
        {
            EnableInput(false);
            yield return LoadTutorial(row);
            EnableInput(true);
            yield return AwakeTutorial(row);
        }
    }

    protected static void ShowHeaderAndFooter() => HeaderFooterUIManager.Instance.Show(HeaderFooterUIManager.UIType.Both);

    protected static void HideHeaderAndFooter() => HeaderFooterUIManager.Instance.Hide(HeaderFooterUIManager.UIType.Both);

    /// <summary>Sets what <see cref="OnUIEvent(string)"/> does for a name, in place of anything set before.</summary>
    protected void RegisterUIEvent(string commandName, Action action) => _uiEventActionDictionary[commandName] = action;

    /// <summary>The same for <see cref="OnUIEvent(string, string)"/>.</summary>
    protected void RegisterUIEvent(string commandName, Action<string> action) => _uiEventActionWithArgsDictionary[commandName] = action;

    protected virtual void CreateLua(string path)
    {
        if (path != NO_SCRIPT)
        {
            _menuLuaObject = new MenuLua();
            _menuLuaObject.LoadFromString(StorageStrategy.Instance.Storage.LoadTextAsset(path).Text);
        }
    }

    protected void StartLua() => _menuLuaObject?.Start(this);

    protected void UpdateLua() => _menuLuaObject?.Update();

    protected void DestroyLua() => _menuLuaObject?.Destroy();

    private IEnumerator RaiseSequence(SequenceEventType early, SequenceEventType late)
    {
        yield return null;
        ExecGameEvent(EventType.Sequence, SequenceEventParam.Create(early));
        yield return null;
        ExecGameEvent(EventType.Sequence, SequenceEventParam.Create(late));
        yield return null;
    }
}

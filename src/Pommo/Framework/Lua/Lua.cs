using MoonSharp.Interpreter;
using Pommo.Debugging;

namespace Pommo.Common.LuaScript;

/// <summary>
/// Hosts one script in an interpreter of its own. The script returns a table with the functions that the host names, and keeps its
/// commands in the global table "functionTable". The host knows a function by the reference that storing it gave.
/// </summary>
internal partial class Lua(string uniqueID = "")
{
    protected const int NO_FUNCTION = -1;
    private const string COMMAND_TABLE = "functionTable";

    /// <summary>The functions that the script's table must hold, with their references once it is loaded.</summary>
    protected readonly Dictionary<string, int> _functionTable = [];

    private readonly List<DynValue> _references = [];
    private Script? _luaState;

    public string UniqueID { get; set; } = uniqueID;

    private Script State => _luaState ?? throw new LuaException("No script is loaded.");

    /// <summary>The resource path of a module, named with or without ".lua".</summary>
    public static string PathHook(string fileName) =>
        "Lua/" + (fileName.EndsWith(".lua", StringComparison.Ordinal) ? fileName[..^".lua".Length] : fileName);

    /// <summary>Has "require" also try a pattern such as "Menu/?.lua", in which the question mark stands for the module's name.</summary>
    public static void AddLuaSearchPath(Script lua, string path) =>
        lua.Globals["package", "path"] = $"{lua.Globals["package", "path"]};{path}";

    /// <exception cref="LuaException">The script fails to run, returns no table, or lacks a function that the host names.</exception>
    public bool LoadFromString(string luaCode)
    {
        CreateLua();
        try
        {
            return PostLoad(State.DoString(luaCode).ToScalar());
        }
        catch (InterpreterException error)
        {
            throw new LuaException(error.DecoratedMessage ?? error.Message, error);
        }
    }

    /// <summary>Stores one of the script's commands and gives its reference.</summary>
    /// <exception cref="LuaException">The script has no such command.</exception>
    public int StoreMethodFromTable(string name) => StoreMethod(State.Globals.Get(COMMAND_TABLE).Table, name);

    public void CallFunction(string functionName, ReadOnlySpan<object?> args = default, LuaReturnParam? returnParam = null) =>
        CallFunction(_functionTable[functionName], args, returnParam);

    /// <summary>Calls a stored function. An error in the script is reported and ends only this call.</summary>
    public void CallFunction(int index, ReadOnlySpan<object?> args = default, LuaReturnParam? returnParam = null)
    {
        returnParam?.AllClear();
        try
        {
            var result = State.Call(_references[index], PushMethodArgs(args));
            if (returnParam is not null)
            {
                LuaReturnParamFromLua.Parse(returnParam, result);
            }
        }
        catch (InterpreterException error)
        {
            var text = Traceback(error);
            Logger.WriteError(text);
            Diagnostics.Report(text);
        }
    }

    /// <summary>Registers the host's own modules in a new interpreter.</summary>
    protected virtual void AddLibrary(Script luaState)
    {
    }

    /// <summary>Runs once the references of <see cref="_functionTable"/> are stored.</summary>
    protected virtual bool PostLoadFunction() => true;

    /// <summary>Offers a module to "require" without making it a global.</summary>
    protected static void AddModule(Script luaState, string name, Table module) =>
        ((Table)luaState.Globals["package", "loaded"])[name] = module;

    /// <summary>Whether a stored function compiles to the same code as <c>function() end</c>.</summary>
    protected bool IsEmptyFunction(int index)
    {
        // One that uses outer locals has a body, and could not be dumped.
        return _references[index].Function?.GetUpvaluesType() is Closure.UpvaluesType.None or Closure.UpvaluesType.Environment
            && CodeOf(_references[index]).SequenceEqual(CodeOf(State.DoString("return function() end")));

        byte[] CodeOf(DynValue function)
        {
            using var code = new MemoryStream();
            State.Dump(function, code);

            // The dump first names the function by its place in the source, as "<chunk_1:12>".
            return [.. code.ToArray().SkipWhile(static letter => letter != '>')];
        }
    }

    private void CreateLua()
    {
        _references.Clear();
        _luaState = new Script(CoreModules.Preset_Complete) { Options = { ScriptLoader = new LuaModuleLoader() } };
        AddLibrary(_luaState);
    }

    private bool PostLoad(DynValue returned)
    {
        InilaizeFunctionTable(returned.Table ?? throw new LuaException("framework main's return value is not a table"));
        return PostLoadFunction();
    }

    private void InilaizeFunctionTable(Table functions)
    {
        foreach (var name in _functionTable.Keys.ToArray())
        {
            _functionTable[name] = StoreMethod(functions, name);
        }
    }

    private int StoreMethod(Table? table, string name)
    {
        if (table?.Get(name) is not { Type: DataType.Function or DataType.ClrFunction } function)
        {
            throw new LuaException($"method {name} not found!");
        }

        _references.Add(function);
        return _references.Count - 1;
    }

    private static string Traceback(InterpreterException error)
    {
        var frames = (error.CallStack ?? []).Select(frame => $"\n\tin {frame.Name ?? "?"}, line {frame.Location?.FromLine}");
        return $"{error.DecoratedMessage ?? error.Message}\nstack traceback:{string.Concat(frames)}";
    }
}

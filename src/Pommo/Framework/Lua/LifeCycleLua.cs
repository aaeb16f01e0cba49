namespace Pommo.Common.LuaScript;

/// <summary>A host whose script follows the life of its owner through "Start", "Update" and "End"; it must define all three.</summary>
internal abstract class LifeCycleLua : Lua
{
    private const string START = "Start";
    private const string UPDATE = "Update";
    private const string END = "End";

    private int _startLuaFunctionIndex = NO_FUNCTION;
    private int _updateLuaFunctionIndex = NO_FUNCTION;
    private int _destroyLuaFunctionIndex = NO_FUNCTION;

    protected LifeCycleLua() => _functionTable[START] = _functionTable[UPDATE] = _functionTable[END] = NO_FUNCTION;

    public void Start(object process) => CallIfLoaded(_startLuaFunctionIndex, process);

    public void Update() => CallIfLoaded(_updateLuaFunctionIndex);

    public void Destroy() => CallIfLoaded(_destroyLuaFunctionIndex);

    protected override bool PostLoadFunction()
    {
        _startLuaFunctionIndex = _functionTable[START];
        _destroyLuaFunctionIndex = _functionTable[END];

        // The interpreter allocates on every call, and an empty step is not worth that in every frame.
        _updateLuaFunctionIndex = IsEmptyFunction(_functionTable[UPDATE]) ? NO_FUNCTION : _functionTable[UPDATE];
        return true;
    }

    private void CallIfLoaded(int index, params ReadOnlySpan<object?> args)
    {
        if (index != NO_FUNCTION)
        {
            CallFunction(index, args);
        }
    }
}

namespace Pommo.Common.LuaScript;

/// <summary>The results of a call into a script.</summary>
internal sealed class LuaReturnParam() : LuaValueLists(capacity: 2)
{
    /// <summary>How many results to take.</summary>
    public int ReturnNumber { get; init; } = 1;
}

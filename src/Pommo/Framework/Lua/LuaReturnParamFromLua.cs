using MoonSharp.Interpreter;

namespace Pommo.Common.LuaScript;

/// <summary>Reads the results of a call; a nil is passed over.</summary>
internal static class LuaReturnParamFromLua
{
    public static void Parse(LuaReturnParam returnParam, DynValue result)
    {
        returnParam.AllClear();
        foreach (var value in (result.Tuple ?? [result]).Take(returnParam.ReturnNumber))
        {
            returnParam.Add(value);
        }
    }
}

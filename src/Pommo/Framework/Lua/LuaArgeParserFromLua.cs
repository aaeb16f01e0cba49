using MoonSharp.Interpreter;

namespace Pommo.Common.LuaScript;

/// <summary>Reads a library function's arguments; a nil counts as the integer 0.</summary>
internal static class LuaArgeParserFromLua
{
    public static void Parse(LuaArgesParam argParam, CallbackArguments arguments)
    {
        argParam.AllClear();
        foreach (var argument in arguments.GetArray())
        {
            if (argument.IsNil())
            {
                argParam.IntList.Add(0);
            }
            else
            {
                argParam.Add(argument);
            }
        }
    }
}

/*
 * Builds the table that MenuLua registers as "msif.cs"; its function hands the next scene to the
 * current menu's processor and asks it to finish.
 */
using MoonSharp.Interpreter;
using Pommo.Flow;

namespace Pommo.Common.LuaScript.Menu;

/// <summary>The library of the menu scripts.</summary>
internal static class Common
{
    public static Table OpenLib(Script lua) => new(lua) { ["_LoadScene"] = DynValue.NewCallback(_LoadScene) };

    /// <summary>Finishes the current menu towards the scene that the first string names.</summary>
    private static DynValue _LoadScene(ScriptExecutionContext context, CallbackArguments arguments)
    {
        var param = new LuaArgesParam();
        LuaArgeParserFromLua.Parse(param, arguments);
        if (param.StringList is not [var name, ..] || !SceneLoader.TryConvertSceneStringToSceneType(name, out var scene))
        {
            // CallFunction catches this as an interpreter error, so it is reported and ends only
            // that call.
            throw new ScriptRuntimeException("_LoadScene needs the name of a scene");
        }

        // Without a menu, or during a transition, the request is dropped silently.
        if (Main.Instance.CurrentMenuScene?.MenuProcessor is { } processor && !Main.Instance.SceneLoader.IsRunningTransition)
        {
            processor.NextLoadSceneType = scene;
            processor.SetFinish();
        }

        // The check above found a string, so the index is at least 0.
        return arguments[arguments.Count - 1];
    }
}

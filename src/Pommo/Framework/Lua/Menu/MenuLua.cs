using MoonSharp.Interpreter;

namespace Pommo.Common.LuaScript.Menu;

/// <summary>The host of a menu screen's script, which reaches the game through the module "msif.cs".</summary>
internal sealed class MenuLua : LifeCycleLua
{
    protected override void AddLibrary(Script luaState) => AddModule(luaState, "msif.cs", Common.OpenLib(luaState));
}

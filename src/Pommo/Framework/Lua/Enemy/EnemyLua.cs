using MoonSharp.Interpreter;

namespace Pommo.Common.LuaScript.Enemy;

/// <summary>The host of an enemy's script. Its module "esif.cs" has no functions, and no shipped enemy is scripted.</summary>
internal sealed class EnemyLua : LifeCycleLua
{
    protected override void AddLibrary(Script luaState) => AddModule(luaState, "esif.cs", new Table(luaState));
}

/*
 * Resolves a required name to the first search pattern that has a resource, then loads its text;
 * both steps go through Lua.PathHook and so agree on the path.
 */
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;
using Pommo.Storage;

namespace Pommo.Common.LuaScript;

/// <summary>Reads the modules that scripts require from the enciphered resources, like the scripts themselves.</summary>
internal sealed class LuaModuleLoader : IScriptLoader
{
    /// <summary>
    /// With the path "Menu/?.lua", "Util" is tried as itself, then as "Menu/Util.lua", read from
    /// "Lua/Menu/Util".
    /// </summary>
    public string? ResolveModuleName(string modname, Table globalContext) =>
        $"?;{globalContext["package", "path"]}"
            .Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pattern => pattern.Replace("?", modname, StringComparison.Ordinal))
            .FirstOrDefault(static file => Resources.FindBytes(Lua.PathHook(file)) is not null);

    public string ResolveFileName(string filename, Table globalContext) => filename;

    public object LoadFile(string file, Table globalContext) => StorageStrategy.Instance.Storage.LoadTextAsset(Lua.PathHook(file)).Text;
}

using MoonSharp.Interpreter;
using Pommo.Common.LuaScript;
using Pommo.Common.LuaScript.Menu;
using Pommo.ContentBuild.Pipeline;
using Pommo.Processor;

namespace Pommo.ContentBuild.Scripts;

/// <summary>Checks that the scripts in lua/ parse, and that the menus can load theirs, and enciphers them.</summary>
internal sealed class LuaStep(ResourceCipher cipher) : IContentStep
{
    public string Version { get; } = cipher.Version + CodeVersion.Of(typeof(LuaStep), typeof(MenuLua), typeof(Script));

    public IEnumerable<ContentJob> Plan(ContentFolder content) =>
        content.Find("lua", "*.lua").Select(file => new ContentJob(file, [], () => [Compile(file)]));

    private ContentOutput Compile(SourceFile file)
    {
        var path = $"Lua/{file.Name}";
        try
        {
            if (path == MenuProcessorBase.TITLE_SCRIPT)
            {
                // This runs the script as well, as a menu does: it must give the table of the steps that the host calls.
                new MenuLua().LoadFromString(file.Text);
            }
            else
            {
                new Script(CoreModules.None).LoadString(file.Text, codeFriendlyName: file.Name);
            }
        }
        catch (SyntaxErrorException fault)
        {
            throw new ContentException(fault.DecoratedMessage ?? fault.Message);
        }
        catch (LuaException fault)
        {
            throw new ContentException($"The menus cannot load it: {fault.Message}");
        }

        return cipher.Encipher(path, file.Text);
    }
}

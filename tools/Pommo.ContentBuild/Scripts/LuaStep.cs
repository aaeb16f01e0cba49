using MoonSharp.Interpreter;
using Pommo.ContentBuild.Pipeline;

namespace Pommo.ContentBuild.Scripts;

/// <summary>Checks that the menu scripts in lua/ parse, and enciphers them.</summary>
internal sealed class LuaStep(ResourceCipher cipher) : IContentStep
{
    public string Version { get; } = cipher.Version + CodeVersion.Of(typeof(LuaStep), typeof(Script));

    public IEnumerable<ContentJob> Plan(ContentFolder content) =>
        content.Find("lua", "*.lua").Select(file => new ContentJob(file, [], () => [Compile(file)]));

    private ContentOutput Compile(SourceFile file)
    {
        try
        {
            new Script(CoreModules.None).LoadString(file.Text, codeFriendlyName: file.Name);
        }
        catch (SyntaxErrorException fault)
        {
            throw new ContentException(fault.DecoratedMessage ?? fault.Message);
        }

        return cipher.Encipher($"Lua/{file.Name}", file.Text);
    }
}

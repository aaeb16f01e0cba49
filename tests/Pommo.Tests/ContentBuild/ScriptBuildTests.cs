/*
 * Checks that a menu script is built only if it loads and returns a table with the functions the
 * menus need. Each case writes one script, runs the Lua step and looks at both the report and the
 * resource.
 */
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Scripts;
using Pommo.Playtest;

namespace Pommo.Tests.ContentBuild;

public sealed class ScriptBuildTests : IDisposable
{
    /// <summary>
    /// End is missing on purpose, so that a case can add it or leave it out.
    /// </summary>
    private const string STEPS = "Start = function(processor) end, Update = function() end";

    private readonly ScratchContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The cases fail at different stages: a missing function, a wrong return value, an error while
    /// running and a syntax error. The valid one also needs its require to resolve during the
    /// build.
    /// </summary>
    [Theory]
    [InlineData($$"""local menu = require("msif.cs") return { {{STEPS}}, End = function() end }""", null)]
    [InlineData($$"""return { {{STEPS}} }""", "method End not found!")]
    [InlineData("return 1", "return value is not a table")]
    [InlineData("error('no menu')", "no menu")]
    [InlineData("return {", "unexpected symbol")]
    public void The_menus_script_is_built_only_if_the_menus_can_load_it(string script, string? reason)
    {
        _content.Write("lua/Menu/Title.lua", script);

        var report = _content.Build(new LuaStep(ResourceCipher.From(RunOptions.ShippedSettings)));

        if (reason is null)
        {
            Assert.Empty(report.Errors);
            Assert.True(File.Exists(_content.Resource("Lua/Menu/Title.bytes")));
        }
        else
        {
            var error = Assert.Single(report.Errors);
            Assert.StartsWith($"{_content.Source("lua/Menu/Title.lua")}: error CONTENT: The menus cannot load it: ", error);
            Assert.Contains(reason, error);
            Assert.False(File.Exists(_content.Resource("Lua/Menu/Title.bytes")));
        }
    }
}

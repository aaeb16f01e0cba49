/*
 * Runs short Lua scripts through the game's script hosts and checks the rules between the two
 * sides. A script must return a table with Start, Update and End; values are passed into and out
 * of its functions; a call that fails ends in a report and not in an exception. Modules are found
 * by path or through a search path, which needs the world with the game's data. The last theory
 * needs no Lua: it checks the parser of menu commands.
 */
using MoonSharp.Interpreter;
using Pommo.Common.LuaScript;
using Pommo.Common.LuaScript.Enemy;
using Pommo.Common.LuaScript.Menu;
using Pommo.Flow;

namespace Pommo.Tests.Framework;

public sealed class LuaTests
{
    /// <summary>
    /// Appended to a script that is tested for something else, so that it meets the convention and
    /// cannot fail for lack of these functions.
    /// </summary>
    private const string Steps = " local function step() end return { Start = step, Update = step, End = step }";

    [Theory]
    [InlineData("return { Start = print, Update = print }", "method End not found!")]
    [InlineData("local nothing", "framework main's return value is not a table")]
    [InlineData("return {", "unexpected symbol")]
    [InlineData("require('Menu/Missing')" + Steps, "Menu/Missing")]
    public void A_script_that_breaks_the_convention_does_not_load(string script, string message)
    {
        using var game = new TestWorld();

        Assert.Contains(message, Assert.Throws<LuaException>(() => new MenuLua().LoadFromString(script)).Message);
    }

    [Fact]
    public void Values_cross_in_both_directions_and_a_failed_call_ends_only_itself()
    {
        using var game = new TestWorld();
        var lua = new EnemyLua();
        lua.LoadFromString("""
            require("esif.cs")
            functionTable = { Echo = function(n, d, t, host) return n + d, t.names[2], nil, type(host), n > 2, "not taken" end }
            """ + Steps);
        var echo = lua.StoreMethodFromTable("Echo");
        var results = new LuaReturnParam { ReturnNumber = 5 };

        // With no arguments n and d are nil, so the addition fails inside Lua. The error must land
        // in the reports, and the same method must work in the next call.
        lua.CallFunction(echo, [], results);
        Assert.Contains("stack traceback", Assert.Single(game.TakeReports()).Message);

        var table = new Dictionary<string, object?> { ["names"] = new Dictionary<int, object?> { [1] = "a", [2] = "b" } };
        lua.CallFunction(echo, [3, 0.5m, table, this], results);
        // 3 + 0.5 gives 3.5. Each returned value goes to the list of its type, the nil goes to
        // none, and the sixth value is dropped because ReturnNumber is 5.
        Assert.Equal([3.5f], results.FloatList);
        Assert.Equal(["b", "userdata"], results.StringList);
        Assert.Equal([true], results.BoolList);
        Assert.Equal("method Other not found!", Assert.Throws<LuaException>(() => lua.StoreMethodFromTable("Other")).Message);
    }

    [Theory(DisableParallelization = true)]
    [InlineData("function() end", 0)]
    [InlineData("function() error('called') end", 2)]
    [InlineData("function() fail('called') end", 2)]
    [InlineData("error", 2)]
    public void Only_an_empty_update_is_passed_over_and_a_failing_one_is_called_again(string update, int calls)
    {
        using var game = new TestWorld();
        var lua = new MenuLua();
        lua.LoadFromString($"local fail = error return {{ Start = print, Update = {update}, End = print }}");

        lua.Update();
        // Measured around the second call only, so that one-time work of the first is left out. An
        // empty update must allocate nothing, while a failing one must be run, and so reported,
        // both times.
        var before = GC.GetAllocatedBytesForCurrentThread();
        lua.Update();

        Assert.Equal(calls == 0, GC.GetAllocatedBytesForCurrentThread() == before);
        Assert.Equal(calls, game.TakeReports().Count);
    }

    [Fact]
    public void A_search_path_finds_a_module_by_its_short_name()
    {
        using var game = new DataWorld();

        Assert.Throws<LuaException>(() => new MenuLua().LoadFromString("return require('Title')"));
        // The search path puts the name in place of the question mark, so Title is looked for as
        // Menu/Title.lua.
        Assert.True(new MenuFolderLua().LoadFromString("return require('Title')"));
    }

    [Theory]
    [InlineData("Menu/Title")]
    [InlineData("Menu/Title.lua")]
    public void A_required_module_is_an_enciphered_resource(string module)
    {
        using var game = new DataWorld();

        Assert.True(new MenuLua().LoadFromString($"return require('{module}')"));
    }

    [Theory]
    [InlineData("Go", "Go:")]
    [InlineData("Go,i@ -3,b@TRUE,s@,f@1.50,s@a@b", "Go:Int32 -3|Boolean True|String |Decimal 1.50|String a")]
    [InlineData("Go,x@1,I@2,@3", "Go:")]
    [InlineData("Go,i@", null)]
    [InlineData("Go,b@yes", null)]
    [InlineData("Go,s@a,i", null)]
    public void A_command_is_a_name_and_typed_values(string command, string? expected)
    {
        List<object> values = [];

        var name = MenuScene.ParserParam(values, command);

        var described = string.Join('|', values.Select(value => $"{value.GetType().Name} {value}"));
        Assert.Equal(expected, name is null ? null : $"{name}:{described}");
    }

    private sealed class MenuFolderLua : LifeCycleLua
    {
        protected override void AddLibrary(Script luaState)
        {
            // Registers the name with an empty table, so a require of it succeeds but finds no
            // functions there.
            AddModule(luaState, "msif.cs", new Table(luaState));
            AddLuaSearchPath(luaState, "Menu/?.lua");
        }
    }
}

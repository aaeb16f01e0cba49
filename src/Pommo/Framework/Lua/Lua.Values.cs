/*
 * Converts host values into interpreter values for CallFunction, whose arguments enter through
 * PushMethodArgs; PushValue and PushTable call each other, so nested dictionaries become nested
 * tables.
 */
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Interop;

namespace Pommo.Common.LuaScript;

internal partial class Lua
{
    /// <summary>Lets a script hold and pass on a host object, but not look inside it.</summary>
    private static readonly StandardUserDataDescriptor Opaque = new(typeof(object), InteropAccessMode.HideMembers);

    private DynValue[] PushMethodArgs(ReadOnlySpan<object?> args)
    {
        var values = args.IsEmpty ? [] : new DynValue[args.Length];
        for (var i = 0; i < args.Length; i++)
        {
            values[i] = PushValue(args[i]);
        }

        return values;
    }

    /// <summary>
    /// Only the listed types are converted: a long, a double or an enum falls to the last case and
    /// reaches the script as an opaque object, not a number. A decimal is narrowed to float first,
    /// so 0.1m arrives as about 0.100000001.
    /// </summary>
    private DynValue PushValue(object? value) => value switch
    {
        null => DynValue.Nil,
        bool flag => DynValue.NewBoolean(flag),
        int number => DynValue.NewNumber(number),
        decimal number => DynValue.NewNumber((float)number),
        float number => DynValue.NewNumber(number),
        string text => DynValue.NewString(text),
        Dictionary<int, object?> entries => PushTable(entries),
        Dictionary<string, object?> entries => PushTable(entries),
        _ => UserData.Create(value, Opaque),
    };

    /// <summary>
    /// The table is a snapshot, and a null value leaves its key absent, since Lua tables hold no
    /// nil.
    /// </summary>
    private DynValue PushTable<TKey>(Dictionary<TKey, object?> entries)
        where TKey : notnull
    {
        var table = new Table(State);
        foreach (var (key, value) in entries)
        {
            table.Set(PushValue(key), PushValue(value));
        }

        return DynValue.NewTable(table);
    }
}

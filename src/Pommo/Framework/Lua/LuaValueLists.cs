using MoonSharp.Interpreter;

namespace Pommo.Common.LuaScript;

/// <summary>Values that came from a script, sorted by kind; each list keeps their order.</summary>
internal abstract class LuaValueLists(int capacity)
{
    public List<bool> BoolList { get; } = new(capacity);

    public List<int> IntList { get; } = new(capacity);

    /// <summary>Every number: this Lua has no integer type.</summary>
    public List<float> FloatList { get; } = new(capacity);

    public List<string> StringList { get; } = new(capacity);

    public void AllClear()
    {
        BoolList.Clear();
        IntList.Clear();
        FloatList.Clear();
        StringList.Clear();
    }

    /// <summary>Files a boolean, a number or a string; other kinds are not converted.</summary>
    public void Add(DynValue value)
    {
        switch (value.Type)
        {
            case DataType.Boolean:
                BoolList.Add(value.Boolean);
                break;
            case DataType.Number:
                FloatList.Add((float)value.Number);
                break;
            case DataType.String:
                StringList.Add(value.String);
                break;
        }
    }
}

namespace Pommo.MasterData;

/// <summary>Reads a column that holds an enum member's name. Numbers and lists of names are refused.</summary>
internal static class EnumName
{
    public static T Parse<T>(string name, bool ignoreCase = false) where T : struct, Enum =>
        Find<T>(name, ignoreCase) ?? throw new FormatException($"\"{name}\" is no {typeof(T).Name}.");

    public static T? Find<T>(string name, bool ignoreCase = false) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase, out var value) && name.Equals(Enum.GetName(value), StringComparison.OrdinalIgnoreCase)
            ? value
            : null;
}

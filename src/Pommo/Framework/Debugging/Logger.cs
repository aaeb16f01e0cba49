namespace Pommo.Debugging;

/// <summary>The game's trace log, which is discarded. What a developer must see goes to <see cref="Diagnostics"/> instead.</summary>
internal static class Logger
{
    private static readonly WorldLocal<bool> _disabled = new();

    public static bool Enable
    {
        get => !_disabled.Value;
        set => _disabled.Value = !value;
    }

    public static void Write(object? obj)
    {
    }

    public static void Write(string format, params ReadOnlySpan<object?> args)
    {
    }

    public static void WriteWarning(object? obj)
    {
    }

    public static void WriteWarning(string format, params ReadOnlySpan<object?> args)
    {
    }

    public static void WriteError(object? obj)
    {
    }

    public static void WriteError(string format, params ReadOnlySpan<object?> args)
    {
    }
}

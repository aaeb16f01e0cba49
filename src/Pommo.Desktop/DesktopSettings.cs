using System.Collections;

namespace Pommo.Desktop;

/// <summary>The settings.json beside the program, overridden by the environment: POMMO_SERVER_URL stands for "ServerUrl".</summary>
internal static class DesktopSettings
{
    /// <summary>"raster" draws without OpenGL even where there is one.</summary>
    public const string RENDERER = "Renderer";

    private const string PREFIX = "POMMO_";

    /// <summary>Whether the settings ask to draw without OpenGL; OpenGL is the default.</summary>
    /// <exception cref="InvalidDataException">The setting names neither way.</exception>
    public static bool IsRaster(Settings settings) => settings[RENDERER].ToLowerInvariant() switch
    {
        "raster" => true,
        "gl" or "" => false,
        var other => throw new InvalidDataException($"The setting {RENDERER} must be gl or raster, not '{other}'."),
    };

    /// <exception cref="StartupException">There is no settings file beside the program.</exception>
    public static Settings Load()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "settings.json");
        return File.Exists(file)
            ? Override(Settings.Read(file), Environment.GetEnvironmentVariables())
            : throw StartupException.Missing(file);
    }

    public static Settings Override(Settings settings, IDictionary environment)
    {
        foreach (var name in settings.Names.ToArray())
        {
            foreach (DictionaryEntry variable in environment)
            {
                if (variable is { Key: string key, Value: string value } && key.StartsWith(PREFIX, StringComparison.Ordinal)
                    && Letters(key[PREFIX.Length..]).Equals(Letters(name), StringComparison.OrdinalIgnoreCase))
                {
                    settings = settings.With(name, value);
                }
            }
        }

        return settings;
    }

    private static string Letters(string name) => string.Concat(name.Where(char.IsLetterOrDigit));
}

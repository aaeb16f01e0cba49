using System.CommandLine;
using System.CommandLine.Invocation;
using Pommo.Desktop;
using Pommo.Scenes;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where the save and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pommo")),

    // Otherwise an empty name fails in the words of the runtime's types.
    CustomParser = result =>
    {
        if (result.Tokens is [{ Value: { Length: > 0 } path }])
        {
            return new DirectoryInfo(path);
        }

        result.AddError("--data-dir needs the name of a folder.");
        return null;
    },
};
var scene = new Option<string>("--scene")
{
    Description = $"Start in this scene: {string.Join(", ", GameContent.Catalog.SceneNames)}.",
    HelpName = "NAME",
};
scene.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: var name }] && GameContent.Catalog.FindScene(name) is null)
    {
        result.AddError($"There is no scene named '{name}'.");
    }
});
var check = new Option<bool>("--check") { Description = "See whether the game runs here: show its first frame, and end." };

var command = new RootCommand("Pommo: mend the sky, one square at a time.") { dataFolder, scene, check };
command.Options.OfType<VersionOption>().Single().Action = new ShowVersion();
command.SetAction(options =>
{
    var folder = options.GetRequiredValue(dataFolder).FullName;

    // Each is also written to the log: a game started from a desktop icon has nobody reading its standard error.
    AppDomain.CurrentDomain.UnhandledException +=
        (_, crash) => DiagnosticsLog.TryAppend(folder, $"The game stopped on an error: {crash.ExceptionObject}");
    try
    {
        DesktopGame.Run(folder, options.GetValue(scene), options.GetValue(check));
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or InvalidDataException or IOException or UnauthorizedAccessException)
    {
        Terminal.Complain($"pommo: {exception.Message}");
        DiagnosticsLog.TryAppend(folder, exception.Message);
        return 1;
    }
    catch (Exception exception)
    {
        Terminal.Complain($"pommo: the game stopped on an error: {exception}");
        DiagnosticsLog.TryAppend(folder, $"The game stopped on an error: {exception}");
        return 1;
    }
});
try
{
    // The game's own action catches what it throws; what comes here is help or an error that had nowhere to be written.
    return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (Terminal.IsUnwritable(exception))
{
    Terminal.Complain($"pommo: {Terminal.Unwritable(exception).Message}");
    return 1;
}

/// <summary>Says the version as the title shows it, so that a player's report and the title agree.</summary>
internal sealed class ShowVersion : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        try
        {
            Terminal.Say(Pommo.Version.ClientVersionString);
            return 0;
        }
        catch (StartupException exception)
        {
            Terminal.Complain($"pommo: {exception.Message}");
            return 1;
        }
    }
}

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
    try
    {
        DesktopGame.Run(options.GetRequiredValue(dataFolder).FullName, options.GetValue(scene), options.GetValue(check));
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or InvalidDataException or IOException or UnauthorizedAccessException)
    {
        // Also in the log: a game started from a desktop icon has nobody reading its standard error.
        Console.Error.WriteLine($"pommo: {exception.Message}");
        DiagnosticsLog.TryAppend(options.GetRequiredValue(dataFolder).FullName, exception.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

/// <summary>Says the version as the title shows it, so that a player's report and the title agree.</summary>
internal sealed class ShowVersion : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        Console.WriteLine(Pommo.Version.ClientVersionString);
        return 0;
    }
}

/*
 * Parses the command line, builds the resources and, for the sheet command, draws a contact sheet
 * from the result. Both commands go through Build, which gives the resource folder when there was
 * no fault and null otherwise, having printed the reason; null becomes exit code 1. The local
 * functions look up their values with the option objects declared at the top. DrawSheet reads
 * finished files from disk, so its pictures show what the build wrote.
 */
using System.CommandLine;
using Pommo.ContentBuild;
using Pommo.ContentBuild.Art;
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Sound;
using Pommo.ContentBuild.Sound.Synthesis;
using Pommo.Engine.Rendering;
using SkiaSharp;

// Recursive lets the sheet command take this option as well, since it builds too.
var content = new Option<string>("--content") { Description = "The sources.", DefaultValueFactory = _ => "content", Recursive = true };
var output = new Option<string>("--output")
{
    Description = "The folder in which Resources is made.",
    DefaultValueFactory = _ => "artifacts/content",
    Recursive = true,
};
var settings = new Option<string>("--settings")
{
    Description = "The program's settings, whose KeyCode and SaltCode encipher the tables and scripts.",
    DefaultValueFactory = _ => "src/Pommo.Desktop/settings.json",
    Recursive = true,
};
var prefix = new Argument<string>("prefix") { Description = "The start of the resource paths to show, such as Tile/." };
var sheetPath = new Option<string>("--out") { Description = "The PNG to write.", DefaultValueFactory = _ => "artifacts/sheet.png" };
var maxSize = new Option<int>("--size") { Description = "Larger pictures shrink to this many pixels.", DefaultValueFactory = _ => 380 };

var sheet = new Command("sheet", "Builds, then draws a contact sheet of sprites or spectrograms.") { prefix, sheetPath, maxSize };
var root = new RootCommand("Checks the game's content and turns it into resources.") { content, output, settings, sheet };
root.SetAction(arguments => Build(arguments) is null ? 1 : 0);
sheet.SetAction(arguments => Build(arguments) is { } resources ? DrawSheet(resources, arguments) : 1);
return root.Parse(args).Invoke();

string? Build(ParseResult arguments)
{
    var sources = arguments.GetRequiredValue(content);
    if (!Directory.Exists(sources))
    {
        Console.Error.WriteLine($"{Path.GetFullPath(sources)}: error CONTENT: There is no such folder.");
        return null;
    }

    // Read before the builder starts, so unreadable settings leave the existing resources
    // untouched.
    if (ReadCipher(arguments.GetRequiredValue(settings)) is not { } cipher)
    {
        return null;
    }

    var builder = new ContentBuilder(sources, arguments.GetRequiredValue(output), ContentSteps.All(cipher));
    var report = builder.Build();
    foreach (var error in report.Errors)
    {
        Console.Error.WriteLine(error);
    }

    Console.WriteLine($"Content: {report.JobsRun} source(s) built, {report.Errors.Count} fault(s).");
    return report.Errors.Count == 0 ? builder.ResourceFolder : null;
}

// The kinds of fault named in the filter become an error line and null; others go on to the
// caller.
ResourceCipher? ReadCipher(string file)
{
    try
    {
        return ResourceCipher.From(Settings.Read(file));
    }
    catch (Exception fault) when (fault is IOException or InvalidDataException or InvalidOperationException)
    {
        Console.Error.WriteLine($"{Path.GetFullPath(file)}: error CONTENT: {fault.Message}");
        return null;
    }
}

int DrawSheet(string resources, ParseResult arguments)
{
    var start = arguments.GetRequiredValue(prefix);
    // Names are relative, with forward slashes and no extension, so that one prefix works on every
    // platform: Tile/Own.png becomes Tile/Own, which Tile/ selects. The comparison minds case, and
    // halvings are left out.
    var pictures = (
        from file in Directory.GetFiles(resources, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        let name = Path.ChangeExtension(Path.GetRelativePath(resources, file), null).Replace('\\', '/')
        where name.StartsWith(start, StringComparison.Ordinal) && Path.GetExtension(file) is ".png" or ".wav" && !ArtManifest.IsHalved(name)
        select Labelled(name, file)).ToList();
    if (pictures.Count == 0)
    {
        Console.Error.WriteLine($"No resource starts with \"{start}\".");
        return 1;
    }

    // Save disposes of the images, so just their number is used afterwards.
    ContactSheet.Save(pictures, arguments.GetValue(maxSize), arguments.GetRequiredValue(sheetPath));
    Console.WriteLine($"{pictures.Count} picture(s) in {arguments.GetValue(sheetPath)}");
    return 0;
}

static (string Label, SKImage Image) Labelled(string name, string file)
{
    if (Path.GetExtension(file) == ".png")
    {
        return (name, SKImage.FromEncodedData(file));
    }

    // DrawSheet lets through .png and .wav alone, so what gets here is a wave file.
    var sound = Stereo.FromWave(File.ReadAllBytes(file));
    return ($"{name} {Spectrogram.Describe(sound)}", Spectrogram.Draw(sound));
}

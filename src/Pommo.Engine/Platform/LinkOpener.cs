namespace Pommo.Engine.Platform;

/// <summary>Passes web and store links to <paramref name="launch"/>. Any other kind could start a program or open a file.</summary>
public sealed class LinkOpener(Func<string, bool> launch) : ILinkOpener
{
    public bool Open(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market" && launch(url.Trim());
}

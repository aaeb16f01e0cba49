using Pommo.Engine.Platform;

namespace Pommo.Tests;

/// <summary>Stands in for the analytics service and the link opener, and notes each event as its name and values.</summary>
internal sealed class AnalyticsRecorder : IAnalyticsService, ILinkOpener
{
    public List<string> Events { get; } = [];

    public List<string> Opened { get; } = [];

    public void SetDeveloperKey(string key)
    {
    }

    public void Start(string key, string callbackObjectName)
    {
    }

    public void SetCurrencyCode(string code)
    {
    }

    public void TrackEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Events.Add(string.Join(' ', [name, .. values.Select(value => $"{value.Key}={value.Value}")]));

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}

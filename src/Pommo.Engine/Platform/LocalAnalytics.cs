using System.Text.Json;

namespace Pommo.Engine.Platform;

/// <summary>Analytics that stay on this machine: one line of JSON for each event, in the data folder. The key is never kept.</summary>
public sealed class LocalAnalytics(Host host) : IAnalyticsService
{
    public const string FILE_NAME = "analytics.jsonl";

    private BoundedLog? _log;
    private string _currency = "";

    public void SetDeveloperKey(string key)
    {
    }

    public void Start(string key, string callbackObjectName) => _log = new BoundedLog(Path.Combine(host.DataFolder, FILE_NAME));

    public void SetCurrencyCode(string code) => _currency = code;

    public void TrackEvent(string name, IReadOnlyDictionary<string, string> values) =>
        _log?.TryAppend(JsonSerializer.Serialize(new { time = host.WallClock.GetUtcNow(), name, currency = _currency, values }));
}

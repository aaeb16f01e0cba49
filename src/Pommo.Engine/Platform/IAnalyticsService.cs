namespace Pommo.Engine.Platform;

/// <summary>Takes named events and answers nothing.</summary>
public interface IAnalyticsService
{
    void SetDeveloperKey(string key);

    /// <summary>The service sends its notices to the scene object named <paramref name="callbackObjectName"/>.</summary>
    void Start(string key, string callbackObjectName);

    void SetCurrencyCode(string code);

    void TrackEvent(string name, IReadOnlyDictionary<string, string> values);
}

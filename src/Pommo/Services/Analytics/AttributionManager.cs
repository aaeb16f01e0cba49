using System.Collections.ObjectModel;
using Pommo.Engine.Platform;
using Pommo.Utilities;

namespace Pommo.Analytics;

/// <summary>The game's one connection to the analytics service. Nothing waits for an event or reads a result.</summary>
internal sealed class AttributionManager : SingletonComponent<AttributionManager>
{
    private const string CurrencyCode = "JPY";
    private const string DEVELOPER_KEY_SETTING = "AnalyticsKey";
    private const string CALLBACK_OBJECT_NAME = "AttributionCallbacks";

    private static readonly ReadOnlyDictionary<string, string> EmptyDictionary = ReadOnlyDictionary<string, string>.Empty;

    private static IAnalyticsService Service => Host.Current.Service<IAnalyticsService>();

    public void TrackLoginEvent() => Service.TrackEvent("af_login", EmptyDictionary);

    public void TrackTutorialCompletionEvent(string tutorialId) => TrackCommon("af_tutorial_completion", tutorialId);

    public void TrackAchievementUnlockedEvent(string achievementId) => TrackCommon("af_achievement_unlocked", achievementId);

    public void TrackAdViewEvent(string adType) => TrackCommon("af_ad_view", adType);

    public void TrackItemUsed(string itemId, long quantity) => TrackCommon("af_item_used", $"{itemId}_count({quantity})");

    protected override void OnCreate()
    {
        if (!RegisterPersistent())
        {
            return;
        }

        var key = Host.Current.Settings[DEVELOPER_KEY_SETTING];
        SceneObject.Name = CALLBACK_OBJECT_NAME;
        Service.SetDeveloperKey(key);
        Service.Start(key, CALLBACK_OBJECT_NAME);
        Service.SetCurrencyCode(CurrencyCode);
        TrackLoginEvent();
    }

    private static void TrackCommon(string eventName, string? value) => Service.TrackEvent($"{eventName}_{value}", EmptyDictionary);
}

/*
 * Sends the game's events to the analytics service, each as a name with a dictionary of strings.
 * OnCreate has to run first: it gives the service its key, starts it and sends the login event.
 * The other tracking methods go one of two ways: TrackValues keeps the details in the dictionary,
 * while TrackCommon and TrackCount write them into the event's name and send the dictionary empty.
 */
using System.Collections.ObjectModel;
using Pommo.Engine.Platform;
using Pommo.GameData;
using Pommo.Utilities;

namespace Pommo.Analytics;

/// <summary>The game's one connection to the analytics service. Nothing waits for an event or reads a result.</summary>
internal sealed partial class AttributionManager : SingletonComponent<AttributionManager>
{
    private const string CurrencyCode = "JPY";
    private const string DEVELOPER_KEY_SETTING = "AnalyticsKey";
    /// <summary>
    /// OnCreate gives this name both to the scene object and to the service's Start, and the two
    /// have to agree.
    /// </summary>
    private const string CALLBACK_OBJECT_NAME = "AttributionCallbacks";

    /// <summary>
    /// One read-only instance serves the events without values, so they allocate no dictionary and
    /// no receiver can add to it.
    /// </summary>
    private static readonly ReadOnlyDictionary<string, string> EmptyDictionary = ReadOnlyDictionary<string, string>.Empty;

    private static IAnalyticsService Service => Host.Current.Service<IAnalyticsService>();

    public void TrackLoginEvent() => Service.TrackEvent("af_login", EmptyDictionary);

    public void TrackCompleteRegistration(string registrationMethod) =>
        TrackValues("af_complete_registration", new() { ["af_registration_method"] = registrationMethod });

    public void TrackPurchaseEvent(string contentType, int revenue, uint quantity, string? contentId, string? receiptId)
    {
        Dictionary<string, string> values = new()
        {
            ["af_currency"] = CurrencyCode,
            ["af_revenue"] = $"{revenue}",
            ["af_quantity"] = $"{quantity}",
            ["af_content_type"] = contentType,
        };
        // The two optional IDs are left out when null or empty, so their keys are never sent with
        // a blank value.
        AddUnlessEmpty(values, "af_content_id", contentId);
        AddUnlessEmpty(values, "af_receipt_id", receiptId);
        // The sign of the revenue picks the event: 500 goes out as af_purchase, and -500 as
        // cancel_purchase with the minus sign kept in af_revenue. Zero counts as a purchase.
        TrackValues(revenue < 0 ? "cancel_purchase" : "af_purchase", values);
    }

    public void TrackLevelAchievedEvent(int level, long score) =>
        TrackValues("af_level_achieved", new() { ["af_level"] = $"{level}", ["af_score"] = $"{score}" });

    public void TrackTutorialCompletionEvent(bool success, string tutorialId, string? contentName)
    {
        // The flag goes out as .NET spells it, "True" or "False".
        Dictionary<string, string> values = new() { ["af_success"] = $"{success}", ["af_tutorial_id"] = tutorialId };
        AddUnlessEmpty(values, "af_tutorial_content", contentName);
        TrackValues("af_tutorial_completion", values);
    }

    public void TrackShareEvent(string description, string platform) =>
        TrackValues("af_share", new() { ["af_description"] = description, ["platform"] = platform });

    public void TrackInviteEvent(string description) => TrackValues("af_invite", new() { ["af_description"] = description });

    public void TrackBonusClaimedEvent(string bonusType) => TrackValues("bonus_type", new() { ["bouns_type"] = bonusType });

    /// <summary>
    /// Unlike the overload that takes a result, this one puts the ID in the name: "t1" goes out as
    /// af_tutorial_completion_t1, with no values.
    /// </summary>
    public void TrackTutorialCompletionEvent(string tutorialId) => TrackCommon("af_tutorial_completion", tutorialId);

    public void TrackAchievementUnlockedEvent(string achievementId) => TrackCommon("af_achievement_unlocked", achievementId);

    public void TrackAdViewEvent(string adType) => TrackCommon("af_ad_view", adType);

    /// <summary>
    /// A stage that was not cleared is sent too: "12" gives af_stage_clear_12_cleared or
    /// af_stage_clear_12_not_cleared.
    /// </summary>
    public void TrackStageClear(string stageId, bool isCleared) =>
        TrackCommon("af_stage_clear", $"{stageId}_{(isCleared ? "cleared" : "not_cleared")}");

    public void TrackStageClearCount(string stageId, long count) => TrackCount("af_stage_clear_count", stageId, count);

    public void TrackItemUsed(string itemId, long quantity) => TrackCount("af_item_used", itemId, quantity);

    /// <summary>
    /// A null ID is written as nothing, so the event is then named af_character_used_ with the
    /// underscore at its end.
    /// </summary>
    public void TrackCharacterUsed(string? characterId) => TrackCommon("af_character_used", characterId);

    public void TrackContinueShowed(string stageId) => TrackCommon("af_continue_showed", stageId);

    public void TrackContinued(string stageId) => TrackCommon("af_continued", stageId);

    public void TrackItemHaveCount()
    {
        // Each stock is an event of its own, so one call sends as many events as the player's data
        // lists stocks.
        foreach (var stock in Main.Instance.UserDataController.GetItemStocks().Items)
        {
            TrackCount("af_item_have", ItemTypeConverter.Instance.ToItemID(stock.Type), stock.Amount);
        }
    }

    protected override void OnCreate()
    {
        // When registration answers false, nothing below runs: that object neither starts the
        // service nor sends a login event.
        if (!RegisterPersistent())
        {
            return;
        }

        var key = Host.Current.Settings[DEVELOPER_KEY_SETTING];
        // The object has its name before Start passes that name on, so a notice that comes at once
        // can already find it.
        SceneObject.Name = CALLBACK_OBJECT_NAME;
        Service.SetDeveloperKey(key);
        Service.Start(key, CALLBACK_OBJECT_NAME);
        Service.SetCurrencyCode(CurrencyCode);
        // Comes last, so that the key, the start and the currency are in place before the first
        // event.
        TrackLoginEvent();
    }

    private static void TrackCommon(string eventName, string? value) => Service.TrackEvent($"{eventName}_{value}", EmptyDictionary);

    /// <summary>
    /// The count becomes part of the name: "af_item_used", "potion" and 3 give
    /// af_item_used_potion_count(3), so another count is another event.
    /// </summary>
    private static void TrackCount(string eventName, string id, long count) => TrackCommon(eventName, $"{id}_count({count})");

    private static void TrackValues(string eventName, Dictionary<string, string> values) => Service.TrackEvent(eventName, values);

    private static void AddUnlessEmpty(Dictionary<string, string> values, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            values[key] = value;
        }
    }
}

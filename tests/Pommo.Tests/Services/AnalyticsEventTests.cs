/*
 * Calls the tracking methods and service notices of AttributionManager and checks what reaches a
 * recorder that stands in for both the analytics service and the link opener. The recorder is
 * provided to the host before the manager is spawned, and its events are cleared afterwards, so a
 * test sees only what it caused itself. Events holds one line per event, its name followed by
 * key=value pairs, and Opened holds the links that were opened.
 */
using Pommo.Analytics;
using Pommo.Engine.Platform;

namespace Pommo.Tests.Services;

/// <summary>The events that carry values, which no screen sends yet, and the notices that the service sends back.</summary>
public sealed class AnalyticsEventTests : IDisposable
{
    private readonly TestWorld _game = new(settings: Settings.Empty.With("AnalyticsKey", "k"));
    private readonly AnalyticsRecorder _service = new();
    private readonly AttributionManager _analytics;

    public AnalyticsEventTests()
    {
        _game.World.Host.Provide<IAnalyticsService>(_service);
        _game.World.Host.Provide<ILinkOpener>(_service);
        _analytics = _game.Spawn(new AttributionManager());
        _service.Events.Clear();
    }

    [Fact]
    public void An_event_with_values_goes_under_its_own_name_with_its_values_in_order()
    {
        _analytics.TrackCompleteRegistration("mail");
        _analytics.TrackPurchaseEvent("coin", 0, 1, "p1", null);
        // The score is larger than an int can hold and must arrive whole.
        _analytics.TrackLevelAchievedEvent(7, 123_456_789_012);
        _analytics.TrackTutorialCompletionEvent(true, "3", "map");
        _analytics.TrackTutorialCompletionEvent(false, "3", "");
        _analytics.TrackShareEvent("score", "line");
        _analytics.TrackInviteEvent("friend");
        _analytics.TrackBonusClaimedEvent("login");

        // A null last argument or an empty content adds no pair, so the second tutorial event has
        // one value fewer. Names and keys are compared letter by letter, including platform
        // without a prefix and bouns_type.
        Assert.Equal(
            [
                "af_complete_registration af_registration_method=mail",
                "af_purchase af_currency=JPY af_revenue=0 af_quantity=1 af_content_type=coin af_content_id=p1",
                "af_level_achieved af_level=7 af_score=123456789012",
                "af_tutorial_completion af_success=True af_tutorial_id=3 af_tutorial_content=map",
                "af_tutorial_completion af_success=False af_tutorial_id=3",
                "af_share af_description=score platform=line",
                "af_invite af_description=friend",
                "bonus_type bouns_type=login",
            ],
            _service.Events);
    }

    [Fact]
    public void Only_the_store_link_notice_does_more_than_note_its_argument()
    {
        _analytics.didReceiveConversionData("{}");
        _analytics.didReceiveConversionDataWithError("e");
        _analytics.didFinishValidateReceipt("r");
        _analytics.didFinishValidateReceiptWithError("e");
        _analytics.onAppOpenAttribution("a");
        _analytics.onAppOpenAttributionFailure("e");
        _analytics.onInAppBillingSuccess();
        _analytics.onInAppBillingFailure("e");
        _analytics.onInviteLinkGenerated("https://example.com/invite");
        // The invite link has arrived by now and must not be opened. Only the store link below is
        // passed to the opener.
        Assert.Empty(_service.Opened);

        _analytics.onOpenStoreLinkGenerated("market://details?id=a.b");

        Assert.Equal(["market://details?id=a.b"], _service.Opened);
        // None of the notices may send an event of its own.
        Assert.Empty(_service.Events);
    }

    public void Dispose() => _game.Dispose();
}

/*
 * Checks the banner wrappers and the review question in a bare TestWorld that each test steps by
 * hand. The constructor registers the banner template first, because the world is built from that
 * catalog. The banner test then puts its own recording service into the host; that service decides
 * which placement is ready and lists the calls it gets, so the test can compare their order.
 */
using Pommo.Ads;
using Pommo.Engine.Platform;
using Pommo.Review;

namespace Pommo.Tests.Services;

/// <summary>The services that no screen of the game uses at present.</summary>
public sealed class BannerAndReviewTests : IDisposable
{
    private readonly TestWorld _game;

    public BannerAndReviewTests()
    {
        var catalog = new Catalog();
        catalog.AddTemplate("Banner", () => new SceneObject("Banner").With(new PlatformBannerADS { _placementID = "foot" }));
        _game = new TestWorld(catalog);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_banner_waits_for_its_placement_shows_once_and_goes_with_its_object()
    {
        var service = new BannerService();
        _game.World.Host.Provide<IAdsService>(service);
        var manager = _game.Spawn(new BannerADSManager());
        manager.LoadBanner("Banner");
        _game.Spawn(new BannerAds { bannerPlacement = "head" });
        _game.Run(2);
        Assert.Empty(service.Calls);

        // One placement is ready at a time. With "foot" ready the template's banner shows;
        // BannerAds shows its "head" once "banner" is ready.
        service.Ready = "foot";
        _game.Run(2);
        service.Ready = "banner";
        _game.Run(2);
        manager.SceneObject.Children[0].Destroy();
        _game.Step();

        Assert.Equal(["show foot", "show head", "destroy"], service.Calls);
    }

    [Fact]
    public void The_review_question_stays_hidden_until_asked_and_waits_for_its_answer()
    {
        var review = _game.Spawn(new ReviewRequest());
        Assert.False(review.SceneObject.IsActive);

        var asking = review.AskReviewRequest();
        Assert.True(asking.MoveNext() && asking.MoveNext() && review.SceneObject.IsActive);

        review.OnYesNoButtonClick(true);
        // A tuple is evaluated from left to right, so the coroutine takes the answer and ends
        // before the flag is read.
        Assert.Equal((false, true), (asking.MoveNext(), review._askReviewRequest));
        Assert.Equal("market://details?id=com.velmora.pommochallenge", review.GetStoreURL());
    }

    private sealed class BannerService : IAdsService
    {
        public string? Ready { get; set; }

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Ready starts as null, which equals no placement name, so the first run leaves Calls
        /// empty.
        /// </summary>
        public bool IsReady(string placement) => placement == Ready;

        public void ShowBanner(string placement) => Calls.Add($"show {placement}");

        public void HideBanner(bool destroy) => Calls.Add(destroy ? "destroy" : "hide");

        public void Initialize(string gameId, bool isTestMode) => throw new NotSupportedException();

        public void AddListener(IAdsListener listener) => throw new NotSupportedException();

        public void Show(string placement) => throw new NotSupportedException();
    }
}

/*
 * Tests how ADSManager runs a video ad: when its one answer comes, what counts as shown, and who
 * gets the input meanwhile. The simulated network decides how an ad fares through its Fault, which
 * a test sets before it asks for a video. Answers are collected in _results while the world is run
 * forward.
 */
using Pommo.Ads;
using Pommo.Engine.Platform;
using Pommo.Scenes.Platform;

namespace Pommo.Tests.Services;

public sealed class VideoAdsTests : IDisposable
{
    private readonly DataWorld _game = new();
    private readonly List<AdShowResult> _results = [];
    private readonly SimulatedNetwork _network;
    private readonly ADSManager _ads;

    public VideoAdsTests()
    {
        _network = (SimulatedNetwork)StandIns.ProvideTo(Host.Current).Service<IReachability>();
        _ads = new ADSManager();
        // Starts above zero so that the reset to 0 for a shown ad can be seen.
        _game.Player.UserData.ShowADSCount = 5;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The answer must fall between 0.1 seconds before and 0.1 after the given time. At 0 seconds,
    /// being offline has already been answered by the first check, but a failed ad has not. A
    /// failed ad still counts as shown; one that was not ready does not.
    /// </summary>
    [Theory]
    [InlineData(ForcedFault.None, 3, AdShowResult.Finished, true)]
    [InlineData(ForcedFault.AdNotReady, 3, AdShowResult.Failed, false)]
    [InlineData(ForcedFault.AdFailed, 0, AdShowResult.Failed, true)]
    [InlineData(ForcedFault.Offline, 0, AdShowResult.Failed, false)]
    internal void A_request_gets_one_answer_in_its_time(ForcedFault fault, float seconds, AdShowResult expected, bool countsAsShown)
    {
        _network.Fault = fault;
        _ads.ShowVideoAds(_results.Add);
        _game.Run.Run(seconds - 0.1f);
        Assert.Equal(fault == ForcedFault.Offline ? 1 : 0, _results.Count);

        _game.Run.Run(0.2f);
        Assert.Equal([expected], _results);

        // Runs on to catch a second, late answer.
        _game.Run.Run(5);
        Assert.Single(_results);
        Assert.False(_ads.IsShowing);
        Assert.Equal(countsAsShown, _game.Player.UserData.ShowADSCount == 0);
    }

    [Fact]
    public void A_later_request_replaces_one_that_is_still_waiting()
    {
        // With no ad ready the first request is still waiting after 1 second, so the second one
        // can take its place.
        _network.Fault = ForcedFault.AdNotReady;
        _ads.ShowVideoAds(_ => Assert.Fail("The first request was answered."));
        _game.Run.Run(1);
        _ads.ShowVideoAds(_results.Add);
        _network.Fault = ForcedFault.None;
        _game.Run.Run(5);

        Assert.Equal([AdShowResult.Finished], _results);
    }

    [Fact]
    public void A_video_is_counted_once_however_many_wrappers_hear_of_its_end()
    {
        // Both wrappers are present for both videos. Two videos must add 2 to each term, not one
        // for every listener.
        PlatformVideoADS[] own = [_game.Run.Spawn(new VideoRewardADSIncreaseLife()), _game.Run.Spawn(new VideoRewardADSGameContenue())];
        _game.Run.Step();

        _ads.ShowVideoAds(_results.Add);
        _game.Run.Run(3.2f);
        own[0].ShowAd(_results.Add);
        _game.Run.Run(3.2f);

        Assert.Equal([AdShowResult.Finished, AdShowResult.Finished], _results);
        Assert.All(_game.Player.UserData.GamePlayDatas, term => Assert.Equal(2, term.ShowADSCount));
    }

    [Fact]
    public void The_ad_takes_new_input_from_the_game_but_not_the_end_of_a_touch()
    {
        var input = _game.Run.World.InputQueue;
        input.Press(Vector2.One);
        _game.Run.Step();
        _ads.ShowVideoAds(_results.Add);
        Assert.True(_ads.IsShowing);

        // This touch began before the ad, so the game must still see it end.
        input.Release(Vector2.One);
        _game.Run.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);

        input.Press(Vector2.One);
        input.PressKey(Key.Back);
        _game.Run.Step();
        Assert.False(Input.WasPressed(Key.Back));
        Assert.Empty(Input.Touches);

        // The key has waited a frame for the press before it, and the release waits one for the key.
        input.Release(Vector2.One);
        _game.Run.Step(2);
        Assert.Empty(Input.Touches);
        // The input withheld from the game reached the ad, which ended as Skipped.
        Assert.Equal([AdShowResult.Skipped], _results);
    }
}

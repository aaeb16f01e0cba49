/*
 * Exercises SoundManager and the components that ask it for sound: request arguments, animation
 * events and SoundPlayer. Requests for effects and voices are queued and start in the manager's
 * next update, so a test steps the game between asking and looking. Playing lists the sources
 * under the manager that are sounding, with the music first when there is any. Channel ownership
 * shows through ReserveSEChannel, which gives null while the channel is taken.
 */
using Pommo.Engine.Audio;
using Pommo.Sound;
using static Pommo.Sound.SoundManager;

namespace Pommo.Tests.Presentation;

public sealed class SoundManagerTests : IDisposable
{
    private readonly DataWorld _data = new();
    private readonly SoundManager _sound;

    public SoundManagerTests()
    {
        _sound = Game.Spawn(new SoundManager());
        // Lets the manager go through a first update before a test asks it for anything.
        Game.Step();
    }

    private TestWorld Game => _data.Run;

    private List<SoundSource> Playing => _sound.SceneObject.GetAllInChildren<SoundSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Effects_start_in_the_next_update_and_are_dropped_when_no_channel_is_free()
    {
        var cue = SoundRequestItem.Se("Jingle/Clear");
        _sound.PlaySE(cue.AudioClip);
        _sound.PlaySE(cue.AudioClip);
        Assert.Empty(Playing);
        Game.Step();
        // Two requests for one clip in the same frame end as a single source. Its Clip stays null,
        // unlike that of a cue played on a channel.
        Assert.Null(Assert.Single(Playing).Clip);

        // The effect from above still sounds, so these requests are one more than the channels can
        // hold. The last is dropped and its cue is left without a source.
        for (var i = 0; i < SoundChannelCount; i++)
        {
            _sound.Play(cue);
            Game.Step();
        }

        Assert.Equal(SoundChannelCount, Playing.Count);
        Assert.Null(cue.ChannelAudioSource);

        _sound.StopAllSE();
        // Turning effects off silences voices too.
        _sound.EnableSE = false;
        _sound.Play(SoundRequestItem.Voice("Voice/Pommo/Hello"));
        Game.Step();
        Assert.Empty(Playing);
    }

    [Fact]
    public void An_animation_event_plays_any_cue_of_its_argument_unless_that_is_muted_or_missing()
    {
        SoundRequestItem[] cues = [SoundRequestItem.Se("Se/Put", channel: 0), SoundRequestItem.Se("Se/Turn", channel: 1)];
        var argument = Game.Spawn(new MultiSoundRequestArgument { _requestArray = cues }).SceneObject;
        var receiver = Game.Spawn(new SoundAnimationEvent { muteList = [cues[0].AudioClip] });
        // Twenty calls give the muted cue many chances to slip through, and the other cue must
        // still end up on just one source.
        for (var i = 0; i < 20; i++)
        {
            receiver.PlaySE(argument);
        }

        // Neither a null argument nor an object without a request component may throw or play
        // anything.
        receiver.PlaySE(null);
        receiver.PlayVoice(receiver.SceneObject);
        Game.Step();
        Assert.Same(cues[1].AudioClip, Assert.Single(Playing).Clip);
    }

    [Fact]
    public void New_music_waits_for_the_fade_that_stops_the_old_and_then_fades_in()
    {
        var (title, menu) = (SoundClip.Load("Bgm/Title"), SoundClip.Load("Bgm/Menu"));
        _sound.SetVolumeData(ControlVolumeParam.TargetType.BGM, 0.8f);
        _sound.PlayBGM(title);
        Assert.True(_sound.StartFadeBGM(FadeParam.FadeType.Out, 1, isAutoStop: true));
        // A fade is refused while another is running.
        Assert.False(_sound.StartFadeBGM(FadeParam.FadeType.In, 1, isAutoStop: false));
        _sound.PlayBGMWithFade(SoundClip.Load("Bgm/Boss"), 1);
        // Music asked for during a fade waits for its end, and the latest request replaces the one
        // before, so Boss is never heard.
        _sound.PlayBGMWithFade(menu, 1);

        Game.Run(0.5f);
        Assert.Equal(title, _sound.CurrentBGM);
        Game.Run(0.6f);
        Assert.Equal(menu, _sound.CurrentBGM);
        // At 1.1 seconds the old fade is over and the new one is 0.1 seconds in, so the volume is
        // near 0. At 2.2 seconds it has reached the 0.8 set for music.
        Assert.InRange(Playing[0].Volume, 0, 0.1f);
        Game.Run(1.1f);
        Assert.Equal((0.8f, false), (Playing[0].Volume, _sound.IsRunningFadeBGM));
    }

    [Fact]
    public void A_cue_ducks_the_music_for_its_length_and_muting_reaches_every_source()
    {
        _sound.PlayBGM(SoundClip.Load("Bgm/Title"));
        var jingle = SoundClip.Load("Jingle/Clear")!;
        _sound.Play(new SoundRequestItem(jingle, controlBGM: true, bgmVolumeCoefficient: 0.5f));
        _sound.VolumeData.IsMute = true;
        Game.Run(jingle.Length - 0.1f);
        // Muting is a flag beside the volume: the music stays ducked to 0.5 and the jingle at 1
        // while both are muted.
        Assert.Equal([(0.5f, true), (1, true)], Playing.Select(source => (source.Volume, source.IsMuted)));
        Game.Run(0.2f);
        Assert.Equal(1, Assert.Single(Playing).Volume);
    }

    [Fact]
    public void A_cue_on_an_object_plays_as_its_kind_or_as_asked_but_never_ducks_the_music()
    {
        _sound.PlayBGM(SoundClip.Load("Bgm/Title"));
        var ducking = new SoundRequestItem(SoundClip.Load("Jingle/Clear"), channel: 0, controlBGM: true, bgmVolumeCoefficient: 0.5f);
        var cue = Game.Spawn(new SoundRequestArgument { _request = ducking });
        var voice = Game.Spawn(new SoundRequestArgument { _request = SoundRequestItem.Voice("Jingle/Clear", channel: 1) });

        // These give two effects and two voices, because PlayVoice and PlaySE override the kind in
        // the request. Pausing effects therefore leaves the music and two voices, and pausing
        // voices leaves the music alone.
        Action[] plays = [() => _sound.Play(cue), () => _sound.PlayVoice(cue), () => _sound.PlaySE(voice), () => _sound.Play(voice)];
        foreach (var play in plays)
        {
            play();
            Game.Step();
        }

        Assert.Equal([1f, 1f, 1f, 1f, 1f], Playing.Select(source => source.Volume));

        _sound.PauseAllSE();
        Assert.Equal(3, Playing.Count);
        _sound.PauseAllVoice();
        Assert.Single(Playing);
    }

    /// <summary>
    /// "queued" switches the player off before the manager has started the loop. The other cases
    /// let it run for 5 seconds and pause it first, so that unpausing could bring it back if the
    /// stop had missed it.
    /// </summary>
    [Theory]
    [InlineData("queued")]
    [InlineData("paused")]
    [InlineData("destroyed")]
    public void A_loop_never_outlives_its_player(string when)
    {
        var player = Game.Spawn(new SoundPlayer
        {
            _requestItem = SoundRequestItem.Se("Se/ChargeLoop", channel: 2),
            _isLoop = true,
            _isAutoStop = when != "destroyed",
            _isControl = true,
        });
        player.Play();
        if (when != "queued")
        {
            Game.Run(5);
            Assert.True(player.IsPlaying);
            _sound.PauseAllSE();
            Game.Step(3);
            // A paused loop still owns channel 2.
            Assert.Null(_sound.ReserveSEChannel(2));
        }

        if (when == "destroyed")
        {
            player.SceneObject.Destroy();
        }
        else
        {
            player.SceneObject.SetActive(false);
        }

        Game.Step();
        _sound.UnPauseAllSE();
        Game.Step();
        Assert.Empty(Playing);
        Assert.NotNull(_sound.ReserveSEChannel(2));
    }

    [Fact]
    public void An_auto_stopping_player_keeps_its_source_until_the_sound_is_over()
    {
        var cue = SoundRequestItem.Se("Se/Put", channel: 0);
        var player = new SoundPlayer { _requestItem = cue, _isAutoStop = true };

        // Asked for after the manager's update and before the player's own, the sound is still queued when the player looks.
        var asker = Game.Spawn(new OnceInUpdate(player.Play));
        asker.SceneObject.Attach(player);
        Game.Step(2);
        Assert.True(player.IsPlaying);

        Game.Run(cue.AudioClip!.Length + 0.1f);
        Assert.NotNull(_sound.ReserveSEChannel(0));
    }

    private sealed class OnceInUpdate(Action action) : Component
    {
        protected override void OnUpdate()
        {
            // Disabling itself first makes the action run in one update only.
            Enabled = false;
            action();
        }
    }
}

/*
 * Checks what the mixer puts out by writing small WAV files to a temporary folder, loading them as
 * clips and comparing the output with known levels. Sources live in a test world, and Listen pulls
 * stereo samples from the current mixer, which moves the sounds on by the length that is read.
 * Tests that listen set HasDevice first. A hum holds one level and its file is named by its
 * length, so rewriting it at another level keeps the path, and the level heard then tells samples
 * kept in memory from a fresh read.
 */
using Pommo.Engine.Audio;

namespace Pommo.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private const int Rate = 8000;
    /// <summary>
    /// Samples are divided by 32768 on their way to floats, so 16384 is heard as 0.5 and Quarter,
    /// 8192, as 0.25.
    /// </summary>
    private const short Half = 16384;
    private const short Quarter = 8192;

    private readonly TestWorld _game = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pommo-");

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        _game.Dispose();
    }

    /// <summary>
    /// No device is set here, so the sound's place comes from game time alone. Only unpaused time
    /// counts towards the one second clip: 0.5 + 0.4 = 0.9 s still plays, and 0.2 s more, 1.1 s, is
    /// past its end. Either pause of 2 s would have ended the sound if it had counted.
    /// </summary>
    [Fact]
    public void Play_state_follows_game_time_through_both_pauses()
    {
        var source = _game.Spawn(new SoundSource());
        source.PlayOneShot(Hum(1)!);
        // A one-shot leaves the source's own clip unset.
        Assert.Null(source.Clip);
        _game.Run(0.5f);

        source.Pause();
        _game.Run(2);
        Assert.False(source.IsPlaying);
        source.Resume();
        Mixer.Current.IsPaused = true;
        _game.Run(2);
        Mixer.Current.IsPaused = false;

        _game.Run(0.4f);
        Assert.True(source.IsPlaying);
        _game.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_device_hears_a_clip_for_its_length_at_its_source_s_volume()
    {
        Mixer.Current.HasDevice = true;
        var source = _game.Spawn(new SoundSource());
        source.PlayOneShot(Hum(1)!);
        Assert.All(Listen(0.5f), sample => Assert.Equal(0.5f, sample));

        source.Volume = 0.5f;
        // Only the last sample is compared, which leaves room for the volume to glide to its new
        // value. By now 0.99 s of the clip have been heard, so the next 0.02 s run past its end
        // into silence.
        Assert.Equal(0.25f, Listen(0.49f)[^1], 0.001f);
        Assert.Equal(0, Listen(0.02f)[^1]);

        (source.Clip, source.Loops) = (Hum(0.01f), true);
        source.Play();
        // A tenth of a second is ten passes of the 0.01 s clip, so a gap at a loop's seam would
        // show as a sample off 0.25.
        Assert.All(Listen(0.1f), sample => Assert.Equal(0.25f, sample));
        source.Stop();
        var tail = Listen(0.1f);
        // Stopping must not cut the wave off at once: the output starts near its old level and
        // reaches silence within the tenth of a second.
        Assert.Equal(0.25f, tail[0], 0.01f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void In_the_background_a_sound_fades_out_and_keeps_its_place()
    {
        Mixer.Current.HasDevice = true;
        _game.Spawn(new SoundSource()).PlayOneShot(Hum(1)!);
        Listen(0.5f);

        World.Current.SetBackground(true);
        var away = Listen(2);
        World.Current.SetBackground(false);
        // The 2 s away are longer than what was left of the clip. Sound at the end of this stretch
        // therefore proves that the clip waited: 0.5 + 0.4 = 0.9 s lies within its one second.
        var back = Listen(0.4f);

        Assert.Equal([0.5f, 0, 0, 0.5f], [away[0], away[^1], back[0], back[^1]], (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void Many_sounds_at_once_never_clip()
    {
        Mixer.Current.HasDevice = true;
        var (source, clip) = (_game.Spawn(new SoundSource()), Hum(1)!);
        for (var i = 0; i < 100; i++)
        {
            source.PlayOneShot(clip);
        }

        // Added up plainly, a hundred hums at 0.5 would reach 50. The lower bound makes sure that
        // they are held just under full scale and not turned down to a murmur.
        Assert.All(Listen(0.01f), sample => Assert.InRange(sample, 0.8f, 1));
    }

    // Thirty enemies hit by one erase ask for thirty hits in the same frame.
    [Theory]
    [InlineData(1, 1, 0.125f)]
    [InlineData(2, 1, 0.177f)]
    [InlineData(4, 1, 0.25f)]
    [InlineData(30, 1, 0.25f)]
    [InlineData(1, 2, 0.25f)]
    public void Copies_of_a_sound_that_start_in_one_frame_add_up_in_power_and_never_louder_than_four(
        int copiesAFrame, int frames, float level)
    {
        Mixer.Current.HasDevice = true;
        // One copy is heard at 4096 / 32768 = 0.125. Copies from one frame grow with the square
        // root of their number: two give 0.125 × 1.414 = 0.177, four give 0.25, and thirty stay
        // there. Copies from two different frames add up plainly, 0.125 + 0.125 = 0.25.
        var clip = new ContentStore(_folder.FullName).Find<SoundClip>(WriteHum(1, Quarter / 2))!;
        var source = _game.Spawn(new SoundSource());
        for (var frame = 0; frame < frames; frame++)
        {
            for (var i = 0; i < copiesAFrame; i++)
            {
                source.PlayOneShot(clip);
            }

            _game.Step();
        }

        Assert.All(Listen(0.5f), sample => Assert.Equal(level, sample, 0.001f));
    }

    /// <summary>
    /// The header takes 44 bytes. The cuts fall inside the opening RIFF tag, inside the format
    /// fields, and after 56 bytes of samples where the header promises 16000.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    [InlineData(100)]
    public void A_file_that_is_cut_short_is_reported(int keptBytes)
    {
        Assert.Null(Hum(1, keptBytes));
        Assert.Contains("cannot be read", Assert.Single(_game.TakeReports()).Message);
    }

    [Fact]
    public void A_clip_lets_go_of_its_samples_only_when_it_has_gone_unheard_for_some_scene_changes()
    {
        Mixer.Current.HasDevice = true;
        var store = new ContentStore(_folder.FullName);
        var clip = store.Find<SoundClip>(WriteHum(0.1f, Half))!;
        var source = _game.Spawn(new SoundSource());

        // A quieter file in its place shows when the clip reads it again.
        float Hear()
        {
            // Listening for 0.2 s plays the 0.1 s clip to its end, so it is no longer playing when
            // the releases are counted. The rewrite has the same length and so replaces the same
            // file.
            source.PlayOneShot(clip);
            var first = Listen(0.2f)[0];
            WriteHum(0.1f, Quarter);
            return first;
        }

        Assert.Equal(0.5f, Hear());
        for (var i = 0; i < SoundClip.CHANGES_KEPT_UNHEARD; i++)
        {
            store.ReleaseUnused();
        }

        Assert.Equal(0.5f, Hear());
        // One release more than in the loop above, which is what it takes for the samples to go.
        for (var i = 0; i <= SoundClip.CHANGES_KEPT_UNHEARD; i++)
        {
            store.ReleaseUnused();
        }

        Assert.Equal(0.25f, Hear());
    }

    // A piece of music, and a jingle of six seconds.
    [Theory]
    [InlineData(700_000)]
    [InlineData(280_000)]
    public void A_long_clip_is_heard_sample_for_sample_through_its_loop_while_it_is_read_as_it_plays(int frames)
    {
        Mixer.Current.HasDevice = true;
        var (source, music) = (_game.Spawn(new SoundSource { Loops = true }), Music(out var samples, frames));
        source.Clip = music;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        source.Play();
        // Starting to play may allocate at most a tenth of the clip's sample bytes, 140,000 of
        // 1,400,000 for the longer one, which rules out reading it whole on this thread.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, samples.Length * sizeof(short) / 10);

        // The extra 100 frames reach over the seam, where the modulo below expects the first
        // samples again.
        var heard = Listen((samples.Length + 100f) / Mixer.SAMPLE_RATE);
        var expected = Enumerable.Range(0, heard.Length / 2).Select(frame => samples[frame % samples.Length] / 32768f);
        Assert.Equal(expected, heard.Where((_, i) => i % 2 == 0));
        // Output is interleaved, left at even places and right at odd ones, and a mono clip must
        // sound the same in both.
        Assert.Equal(heard.Where((_, i) => i % 2 == 0), heard.Where((_, i) => i % 2 == 1));
    }

    [Fact]
    public void A_long_effect_played_again_and_again_reads_into_a_buffer_that_its_plays_before_it_gave_back()
    {
        Mixer.Current.HasDevice = true;
        var (source, effect) = (_game.Spawn(new SoundSource()), Music(out var samples, 140_000));
        // Made once, before allocations are counted, and read into directly because Listen would
        // allocate an array each time. The 100 frames beyond the clip bring each play to its end,
        // so that its buffer is free for the next.
        var whole = new float[(samples.Length + 100) * 2];
        source.PlayOneShot(effect);
        Mixer.Current.Read(whole);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            source.PlayOneShot(effect);
            Mixer.Current.Read(whole);
        }

        // Ten plays share 10 KiB, far less than the 280,000 bytes of samples in a single play.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 10 * 1024);
    }

    [Fact]
    public void Music_whose_file_is_cut_short_while_it_plays_stops_and_is_reported()
    {
        Mixer.Current.HasDevice = true;
        var (source, music) = (_game.Spawn(new SoundSource()), Music(out var samples));
        source.PlayOneShot(music);
        Listen(0.1f);

        // Sharing for reading and writing lets the file be opened even while the playing clip
        // holds it open.
        using (var file = new FileStream(Path.Combine(_folder.FullName, "Music.wav"), FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            file.SetLength(file.Length / 2);
        }

        var heard = Listen((float)samples.Length / Mixer.SAMPLE_RATE);
        Assert.Equal(0, heard[^1]);
        Assert.Contains("cut short", Assert.Single(_game.TakeReports()).Message);
    }

    [Fact]
    public void A_clip_that_plays_on_through_scene_changes_counts_as_heard()
    {
        Mixer.Current.HasDevice = true;
        var store = new ContentStore(_folder.FullName);
        var clip = store.Find<SoundClip>(WriteHum(0.1f, Half))!;
        var source = _game.Spawn(new SoundSource { Clip = clip, Loops = true });
        source.Play();
        // The looping clip already has its samples, so the quieter file would be heard only if
        // they were let go and read again.
        WriteHum(0.1f, Quarter);
        for (var i = 0; i <= SoundClip.CHANGES_KEPT_UNHEARD; i++)
        {
            Listen(0.05f);
            store.ReleaseUnused();
        }

        source.Stop();
        Listen(0.1f);
        source.Play();
        Assert.Equal(0.5f, Listen(0.2f)[^1]);
    }

    [Fact]
    public void A_scene_s_sounds_let_go_between_its_visits_are_read_again_under_the_cover_of_its_change_not_in_its_frames()
    {
        // One is loaded as the play is built, one in the middle of the play, and one in another scene.
        float[] lengths = [0.1f, 0.11f, 0.12f];
        // The lengths differ so that each clip gets a file of its own.
        var (built, midPlay, elsewhere) = (WriteHum(lengths[0], Half), WriteHum(lengths[1], Half), WriteHum(lengths[2], Half));
        var catalog = new Catalog();
        catalog.AddScene("Play", () => new SceneObject("Play").With(new SoundSource { Clip = SoundClip.Load(built) }));
        catalog.AddScene("Menu", () => new SceneObject("Menu"));
        catalog.AddScene("Other", () => new SceneObject("Other"));
        var store = new ContentStore(_folder.FullName);
        using var game = new TestWorld(catalog, content: store);
        Mixer.Current.HasDevice = true;

        // As the game changes scenes: once the scene has started, the cover reads its sounds, then lets go of those long unheard.
        void Change(string scene)
        {
            var load = World.Current.Scenes.Load(scene);
            while (!load.IsDone)
            {
                game.Step();
            }

            Mixer.Current.ReadSceneSounds();
            store.ReleaseUnused();
        }

        float Hear(string path)
        {
            game.Spawn(new SoundSource()).PlayOneShot(SoundClip.Load(path)!);
            return Listen(0.2f)[0];
        }

        // Replaces all three files in place, as each length leads to the same name as before.
        void Rewrite(short level) => Array.ForEach(lengths, length => WriteHum(length, level));

        Change("Play");
        Assert.Equal([0.5f, 0.5f], [Hear(built), Hear(midPlay)]);
        Change("Menu");
        Assert.Equal(0.5f, Hear(elsewhere));
        // Starts with Other because Menu is the current scene, so each round is a real change.
        for (var i = 0; i <= SoundClip.CHANGES_KEPT_UNHEARD; i++)
        {
            Change(i % 2 == 0 ? "Other" : "Menu");
        }

        // What the cover reads is at a quarter; what a frame of the play would read, at an eighth.
        Rewrite(Quarter);
        Change("Play");
        Rewrite(Quarter / 2);
        // The clip first loaded in the middle of the play is at a quarter too, so the cover also
        // reads sounds that the scene's builder does not name. The one from the menu is read only
        // when played, at 4096 / 32768 = 0.125.
        Assert.Equal([0.25f, 0.25f, 0.125f], [Hear(built), Hear(midPlay), Hear(elsewhere)]);
    }

    private static float[] Listen(float seconds)
    {
        // Rounding to whole frames before doubling keeps the length even, with a left and a right
        // sample for each frame.
        var stereo = new float[(int)(seconds * Mixer.SAMPLE_RATE) * 2];
        Mixer.Current.Read(stereo);
        return stereo;
    }

    /// <summary>A mono clip that stays at half of full scale.</summary>
    private SoundClip? Hum(float seconds, int? keptBytes = null) =>
        new ContentStore(_folder.FullName).Find<SoundClip>(WriteHum(seconds, Half, keptBytes));

    /// <summary>
    /// A mono clip long enough to be read as it plays, at the mixer's rate, whose every sample differs from its neighbours, and is left
    /// alone by the limiter.
    /// </summary>
    private SoundClip Music(out short[] samples, int frames = 700_000)
    {
        // Values run from -24000 to 23999, at most 0.73 of full scale, beginning -24000, -16081,
        // -8162. Neighbours differ by 7919, or by 40081 where the remainder wraps. The long factor
        // matters: as an int the product would overflow after frame 271,181.
        samples = [.. Enumerable.Range(0, frames).Select(frame => (short)(frame * 7919L % 48000 - 24000))];
        WriteWav("Music", Mixer.SAMPLE_RATE, samples);
        return new ContentStore(_folder.FullName).Find<SoundClip>("Music")!;
    }

    /// <returns>The clip's resource path.</returns>
    private string WriteHum(float seconds, short level, int? keptBytes = null)
    {
        var frames = (int)(seconds * Rate);
        WriteWav($"{frames}", Rate, [.. Enumerable.Repeat(level, frames)], keptBytes);
        return $"{frames}";
    }

    private void WriteWav(string name, int rate, short[] samples, int? keptBytes = null)
    {
        using var wav = new BinaryWriter(File.Create(Path.Combine(_folder.FullName, $"{name}.wav")));
        // A UTF-8 literal is written as bare bytes, while a string would get a length in front.
        wav.Write("RIFF\0\0\0\0WAVEfmt "u8);
        // Format chunk as little-endian ints: its size, then PCM and one channel packed into one
        // int, the rate, bytes per second, and 2 bytes a frame packed with 16 bits a sample.
        Array.ForEach([16, 1 | 1 << 16, rate, rate * 2, 2 | 16 << 16], wav.Write);
        wav.Write("data"u8);
        wav.Write(samples.Length * 2);
        Array.ForEach(samples, wav.Write);
        // Cuts the finished file, so its header still promises all the samples.
        wav.BaseStream.SetLength(keptBytes ?? wav.BaseStream.Length);
    }
}

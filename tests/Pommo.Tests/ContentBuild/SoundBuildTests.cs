/*
 * Checks the sound that is made from written scores, first by small scores and then by the
 * finished sounds of the game. Render builds one score and reads back the wave, and Strength
 * measures a single frequency in it. The last test reads the sounds next to the test assembly
 * instead and compares music with effects.
 */
using Pommo.ContentBuild.Sound;
using Pommo.ContentBuild.Sound.Synthesis;

namespace Pommo.Tests.ContentBuild;

public sealed class SoundBuildTests : IDisposable
{
    private readonly ScratchContent _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("sine")]
    [InlineData("triangle")]
    [InlineData("saw")]
    [InlineData("square")]
    [InlineData("string")]
    public void Written_notes_and_chord_tones_sound_in_tune_and_on_time(string waveform)
    {
        // At tempo 60 a beat lasts a second, so beats serve as seconds below. F covers the first
        // two beats and Dm/C the others. The 5 is the fifth of F, a C, and the 1 is the C after
        // the slash rather than D; above the floor of f4 both are 523.3 Hz.
        var sound = Render($"""
            instrument tone {waveform}
            clip tempo=60
            section A: F Dm/C
            tone floor=f4: a4 5 . 1
            """);

        float[] scale = [415.3f, 440, 466.2f, 493.9f, 523.3f, 554.4f];
        // The loudest of six neighbouring semitones must be the expected one, so a note out by a
        // semitone fails. Beat 2 is a rest and is checked for silence instead.
        Assert.Equal([440, 523.3f, 523.3f], new[] { 0, 1, 3 }.Select(beat => scale.MaxBy(frequency => Strength(sound, beat, frequency))));
        Assert.Equal(0, Strength(sound, 2, 523.3f), 0.001);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_sounds_at_its_start()
    {
        var sound = Render("""
            instrument bell sine env=0.01,4
            clip loop=yes
            bell step=1: . a4
            """);

        Assert.Equal(2 * Signal.RATE, sound.Length);
        // The first second is a rest, so the 440 Hz in it can only be the tail of the note in the
        // second one, wrapped around and already weaker.
        Assert.InRange(Strength(sound, 0, 440) / Strength(sound, 1, 440), 0.2, 0.4);
    }

    [Theory]
    [InlineData("tone: c4 h4", "\"h4\" is not a note.")]
    [InlineData("tone: c4 d4 e4 f4 g4", "Bar 1 has 5 steps, which do not fit 4 beats.")]
    [InlineData("tone: c4 | d4 | e4", "3 bars do not fill the 2 of section A.")]
    [InlineData("tone B: c4", "There is no section B.")]
    [InlineData("tuba: c4", "There is no instrument \"tuba\".")]
    [InlineData("section B: Cx", "\"Cx\" is not a chord.")]
    [InlineData("instrument tone saw env=1", "An instrument cannot have env=1.")]
    public void A_bad_score_fails_with_its_line_and_the_reason(string line, string reason)
    {
        // The line under test is always the fourth, which is the number expected in the error.
        // Section A has the two bars C and G.
        _content.Write("sound/Bad.score", $"instrument tone sine\nclip\nsection A: C | G\n{line}");

        Assert.Equal([$"{_content.Source("sound/Bad.score")}(4): error CONTENT: {reason}"], _content.Build(new SoundStep()).Errors);
    }

    [Fact]
    public void The_games_music_loops_cleanly_below_its_effects_and_nothing_clips()
    {
        // Gathered in the first loop and used as the lower bound in the second, so the music has
        // to be read before the effects.
        var loudestMusic = 0f;
        Assert.All(Shipped("Bgm"), path =>
        {
            var music = Stereo.FromWave(File.ReadAllBytes(path));
            loudestMusic = Math.Max(loudestMusic, music.Loudness().Average);
            Assert.InRange(music.Peak, 0, Signal.Amplitude(-1));
            Assert.InRange(music.Length, 30 * Signal.RATE, int.MaxValue);

            // The step across the seam is no larger than the steps that lead up to it and away from it.
            float[] seam = [.. music.Left[^20..], .. music.Left[..20]];
            var steps = seam.Zip(seam[1..], (a, b) => Math.Abs(b - a)).ToList();
            // The last 20 and first 20 samples give 39 steps, and step 19 is the one from the end
            // to the start. It may be at most half as large again as the largest of the others, or
            // the loop would click.
            Assert.InRange(steps[19], 0, 1.5f * steps.Where((_, i) => i != 19).Max());
        });
        Assert.All([.. Shipped("Se"), .. Shipped("Jingle"), .. Shipped("Voice")], path =>
        {
            var effect = Stereo.FromWave(File.ReadAllBytes(path));
            Assert.InRange(effect.Peak, 0, Signal.Amplitude(-1));
            Assert.InRange(effect.Loudness().Loudest, loudestMusic, 1);
        });
    }

    private static string[] Shipped(string folder) =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", folder), "*.wav", SearchOption.AllDirectories);

    /// <summary>The amplitude of one frequency early in the given second.</summary>
    private static double Strength(Stereo sound, int second, float frequency)
    {
        // A quarter of a second, starting 0.1 in to pass over the attack. That is long enough to
        // tell semitones apart here, as they lie some 25 Hz from each other.
        var samples = sound.Left.AsSpan(Signal.Samples(second + 0.1), Signal.Samples(0.25)).ToArray();
        // Each sample is turned by the phase of the wanted frequency. At that frequency the turned
        // samples add up, while others largely cancel, and twice the mean length gives the
        // amplitude.
        var phasors = samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * frequency * i / Signal.RATE));
        return phasors.Aggregate(Complex.Add).Magnitude * 2 / samples.Length;
    }

    private Stereo Render(string score)
    {
        _content.Write("sound/Clip.score", score);
        Assert.Empty(_content.Build(new SoundStep()).Errors);
        return Stereo.FromWave(File.ReadAllBytes(_content.Resource("Clip.wav")));
    }
}

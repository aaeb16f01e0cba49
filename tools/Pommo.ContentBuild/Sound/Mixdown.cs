/*
 * Mixes a clip's notes into one stereo sound, cuts it to length and sets its loudness. Render
 * drives the steps: Play adds up the notes with their echo and reverb, Loop or Trim settles the
 * length, and only then is the loudness measured, so that the gain fits what is kept. Play gathers
 * the dry sound in stereo, and what goes to the echo and the reverb in one mono buffer each.
 */
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Sound.Scores;
using Pommo.ContentBuild.Sound.Synthesis;

namespace Pommo.ContentBuild.Sound;

/// <summary>Plays a clip's notes into one finished sound at the clip's level.</summary>
internal static class Mixdown
{
    private const float PEAK_LIMIT = -1.5f;
    private const float ECHO_BEATS = 0.75f;

    /// <summary>A sound ends where it has fallen this many dB below its peak for good.</summary>
    private const float SILENCE = -48;

    public static Stereo Render(Clip clip)
    {
        var mix = Play(clip);
        mix = clip.Settings.Loops ? Loop(mix, Signal.Samples(clip.Length)) : Trim(mix);

        var (average, loudest) = mix.Loudness();
        // The smaller gain wins: the one that reaches the clip's level, or the one that puts the
        // peak at PEAK_LIMIT. A clip with sharp peaks can therefore end up quieter than its level.
        var gain = Math.Min(
            Signal.Amplitude(clip.Settings.Level) / (clip.Settings.Loops ? average : loudest),
            Signal.Amplitude(PEAK_LIMIT) / mix.Peak);
        // Dividing a float by zero gives infinity and does not throw, so silence shows up here as
        // a gain that is not finite.
        if (!float.IsFinite(gain))
        {
            throw new ContentException($"{clip.Name} is silent.");
        }

        Signal.Scale(mix.Left, gain);
        Signal.Scale(mix.Right, gain);
        return mix;
    }

    private static Stereo Play(Clip clip)
    {
        var notes = clip.Notes
            .Select(note => (Note: note, Start: Signal.Samples(note.Start), Samples: note.Instrument.Play(note.Pitches, note.Length)))
            .ToList();
        var echoDelay = Signal.Samples(ECHO_BEATS * clip.Settings.SecondsPerBeat);
        var hasEcho = clip.Notes.Any(note => note.Playing.Echo > 0);
        // The buffers must hold the last note to end, or the written length if that is longer,
        // plus the longer of the two tails. The appended length also keeps Max from throwing when
        // there are no notes.
        var length = notes.Select(note => note.Start + note.Samples.Length).Append(Signal.Samples(clip.Length)).Max()
            + Math.Max(Signal.Samples(clip.Settings.Room), hasEcho ? echoDelay * Ambience.ECHO_REPEATS : 0);
        var mix = new Stereo(new float[length], new float[length]);
        var reverb = new float[length];
        var echo = new float[hasEcho ? length : 0];
        foreach (var (note, start, samples) in notes)
        {
            var playing = note.Playing;
            var gain = note.Strength * Signal.Amplitude(playing.Gain);

            // Each pitch keeps its own place, and the tones of a chord land far apart.
            var pan = Math.Clamp(playing.Pan + playing.Spread * MathF.Sin(note.Pitches[0] * 2.1f), -1, 1);
            // Left and right lie on a quarter circle, so their squares add up to 1 and the power
            // stays even: pan -1 is left only, 0 gives both about 0.71, 1 is right only.
            var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
            Signal.Add(mix.Left.AsSpan(start), samples, gain * left);
            Signal.Add(mix.Right.AsSpan(start), samples, gain * right);
            Signal.Add(reverb.AsSpan(start), samples, gain * playing.Reverb);
            if (playing.Echo > 0)
            {
                Signal.Add(echo.AsSpan(start), samples, gain * playing.Echo);
            }
        }

        if (hasEcho)
        {
            Ambience.AddEcho(mix, echo, echoDelay);
        }

        Ambience.AddReverb(mix, reverb, clip.Settings.Room);
        return mix;
    }

    /// <summary>What rings on past the end is added to the start, just as it would sound on a repeat, so the seam cannot click.</summary>
    private static Stereo Loop(Stereo mix, int length)
    {
        // A length of 0 must not reach Wrap, where start would never move on. With a length of 100
        // and 250 samples, Wrap adds samples 100 to 199 and then 200 to 249 onto the first 100.
        return length > 0 ? new(Wrap(mix.Left), Wrap(mix.Right)) : mix;

        float[] Wrap(float[] channel)
        {
            var loop = channel[..length];
            for (var start = length; start < channel.Length; start += length)
            {
                Signal.Add(loop, channel.AsSpan(start, Math.Min(length, channel.Length - start)), 1);
            }

            return loop;
        }
    }

    private static Stereo Trim(Stereo mix)
    {
        var threshold = mix.Peak * Signal.Amplitude(SILENCE);
        // FindLastIndex gives -1 when nothing is audible, so a silent mix gets length 0. Otherwise
        // the later of the two channels decides.
        var length = 1 + Math.Max(Array.FindLastIndex(mix.Left, IsAudible), Array.FindLastIndex(mix.Right, IsAudible));
        var fade = length / 10;
        // The last tenth fades out, counted back from the end: of 1000 samples, the last is
        // multiplied by 0 and number 900 by 0.99.
        for (var i = 0; i < fade; i++)
        {
            mix.Left[length - 1 - i] *= (float)i / fade;
            mix.Right[length - 1 - i] *= (float)i / fade;
        }

        return new(mix.Left[..length], mix.Right[..length]);

        bool IsAudible(float sample) => MathF.Abs(sample) > threshold;
    }
}

using System.Runtime.InteropServices;

namespace Pommo.Engine.Audio;

/// <summary>
/// A shipped clip: 16-bit PCM in a WAV file. Only its header is read until a device needs the samples, and a long clip is read only as
/// it plays.
/// </summary>
public sealed class SoundClip : IShippedResource<SoundClip>, IReleasable
{
    /// <summary>
    /// An effect or voice that has gone unheard for so many scene changes lets go of its samples too, or every rare one heard in a long
    /// evening of play would stay. A play's sounds come back in the next play, a few scenes later, whose first frames should not read them
    /// again; and those of a scene that comes back after more changes are read again under the cover of its change
    /// (<see cref="Mixer.ReadSceneSounds"/>).
    /// </summary>
    internal const int CHANGES_KEPT_UNHEARD = 5;

    /// <summary>
    /// Clips with more bytes than this, longer than some 1.4 seconds of stereo, are read from their files while they play: music, and
    /// the jingles and long effects that a play sounds once or a few times, yet held whole would keep megabytes of it.
    /// </summary>
    private const int LONG = 256 << 10;

    private readonly string _file;
    private readonly long _dataStart;
    private readonly int _frames;
    private ClipSamples? _samples;
    private int _changesUnheard;

    // Written by the frame loop and by the device's thread, which ends voices.
    private int _voices;

    private SoundClip(string path, string file)
    {
        (Path, _file) = (path, file);
        using var reader = new BinaryReader(File.OpenRead(file));
        var header = reader.ReadBytes(12).AsSpan();
        Expect(header.StartsWith("RIFF"u8) && header.EndsWith("WAVE"u8), "it is no WAV file");

        SkipTo(reader, "fmt "u8, out var formatEnd);
        var isPcm = reader.ReadUInt16() == 1;
        Channels = reader.ReadUInt16();
        SampleRate = reader.ReadInt32();
        reader.BaseStream.Position += sizeof(int) + sizeof(short);
        Expect(isPcm && reader.ReadUInt16() == 16 && Channels is 1 or 2 && SampleRate > 0, "it is not 16-bit mono or stereo PCM");

        reader.BaseStream.Position = formatEnd;
        SkipTo(reader, "data"u8, out var dataEnd);
        Expect(dataEnd <= reader.BaseStream.Length, "it is cut short");
        _dataStart = reader.BaseStream.Position;
        _frames = (int)((dataEnd - _dataStart) / (sizeof(short) * Channels));
    }

    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)_frames / SampleRate;

    internal int Channels { get; }

    internal int SampleRate { get; }

    private bool IsLong => (long)_frames * Channels * sizeof(short) > LONG;

    /// <summary>The clip at a resource path; a missing one is reported and gives null.</summary>
    public static SoundClip? Load(string path)
    {
        var clip = Resources.Load<SoundClip>(path);
        if (clip is not null)
        {
            Mixer.Current.Note(clip);
        }

        return clip;
    }

    static SoundClip? IShippedResource<SoundClip>.Read(ContentStore store, string path) =>
        store.FindFile(path + ".wav") is { } file ? Attempt(path, () => new SoundClip(path, file)) : null;

    // A clip that is playing is being heard: one that sounds on through scene changes stays for its next play.
    void IReleasable.ReleaseIfUnused()
    {
        if (Volatile.Read(ref _voices) > 0)
        {
            _changesUnheard = 0;
        }
        else if (_samples is not null && ++_changesUnheard > CHANGES_KEPT_UNHEARD)
        {
            _samples = null;
        }
    }

    public override string ToString() => Path;

    /// <summary>A voice begins or ends.</summary>
    internal void CountVoice(int change) => Interlocked.Add(ref _voices, change);

    /// <summary>The samples for a voice, which disposes them; null, and reported, if the file cannot be read any more.</summary>
    internal ClipSamples? OpenSamples(Mixer mixer)
    {
        if (_frames == 0)
        {
            return null;
        }

        if (IsLong)
        {
            // Shared, so that a build of the content can still write the file.
            var share = FileShare.ReadWrite | FileShare.Delete;
            return Attempt(Path, () => new ClipSamples(File.OpenHandle(_file, share: share), _dataStart, _frames, Channels, mixer));
        }

        return HeldSamples();
    }

    /// <summary>Reads the samples now, if they are not held, for a voice to come; a long clip is left to be read as it plays.</summary>
    internal void ReadAhead()
    {
        if (_frames > 0 && !IsLong)
        {
            HeldSamples();
        }
    }

    private ClipSamples? HeldSamples()
    {
        _changesUnheard = 0;
        return _samples ??= Attempt(Path, () => new ClipSamples(ReadSamples(), Channels));
    }

    private static T? Attempt<T>(string path, Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Diagnostics.Report($"The sound '{path}' cannot be read: {exception.Message}");
            return null;
        }
    }

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidDataException(otherwise);
        }
    }

    private static void SkipTo(BinaryReader reader, ReadOnlySpan<byte> chunk, out long end)
    {
        while (true)
        {
            var isWanted = chunk.SequenceEqual(reader.ReadBytes(chunk.Length));
            var size = reader.ReadUInt32();
            end = reader.BaseStream.Position + size + size % 2;
            if (isWanted)
            {
                return;
            }

            reader.BaseStream.Position = end;
        }
    }

    private short[] ReadSamples()
    {
        var samples = new short[_frames * Channels];
        using var stream = File.OpenRead(_file);
        stream.Position = _dataStart;
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}

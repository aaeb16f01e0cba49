using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pommo.Engine.Audio;

/// <summary>
/// The samples that one voice plays. A short clip's are all in memory, and shared by its voices. Those of a long clip (music, a jingle,
/// a long effect) are read from its file a little ahead of where its voice has reached: held whole, they would take megabytes of the
/// heap for as long as the clip may play again.
/// </summary>
internal sealed class ClipSamples : IDisposable
{
    /// <summary>About a sixth of a second: a read from the file every few buffers of the device, of a few dozen kilobytes.</summary>
    private const int WINDOW_FRAMES = 8192;

    /// <summary>The samples of a window of stereo frames, which a mono clip fills half of.</summary>
    internal const int WINDOW_LENGTH = WINDOW_FRAMES * 2;

    private readonly SafeFileHandle? _file;
    private readonly Mixer? _mixer;
    private readonly long _dataStart;
    private readonly int _channels;

    /// <summary>When a file is read, borrowed from the mixer, which hands it on to the next voice that reads one.</summary>
    private readonly short[] _window;
    private readonly int _windowFrames;

    /// <summary>The first frame, kept apart for the step from the last frame back to the first in a loop.</summary>
    private readonly short[] _head;

    private int _first;
    private int _count;

    /// <param name="samples">Those of all channels in turn; they are shared, not copied.</param>
    public ClipSamples(short[] samples, int channels)
    {
        (_channels, _window, _count) = (channels, samples, samples.Length / channels);
        Frames = _windowFrames = _count;
        _head = samples[..channels];
    }

    /// <summary>Reads from <paramref name="file"/>, which it owns, the frames that begin at <paramref name="dataStart"/>.</summary>
    public ClipSamples(SafeFileHandle file, long dataStart, int frames, int channels, Mixer mixer)
    {
        (_file, _dataStart, _channels, Frames, _mixer) = (file, dataStart, channels, frames, mixer);
        _windowFrames = Math.Min(WINDOW_FRAMES, frames);
        _window = mixer.TakeWindow();
        _head = new short[channels];
        Fill(0);
        _window.AsSpan(0, channels).CopyTo(_head);
    }

    public int Frames { get; }

    /// <summary>Makes sure that a frame and the one after it can be read.</summary>
    /// <exception cref="IOException">The file is shorter than its header said.</exception>
    public void Reach(int frame)
    {
        var end = _first + _count;
        if (_file is not null && (frame < _first || frame + 1 >= end) && !(frame + 1 == end && end == Frames))
        {
            Fill(frame);
        }
    }

    /// <summary>A sample of a frame that <see cref="Reach"/> has made readable: that frame, the next, or the first.</summary>
    public short At(int frame, int channel)
    {
        var offset = frame - _first;
        return (uint)offset < (uint)_count ? _window[offset * _channels + channel] : _head[channel];
    }

    public void Dispose()
    {
        if (_file is not null)
        {
            _file.Dispose();
            _mixer!.GiveBack(_window);
        }
    }

    private void Fill(int frame)
    {
        var count = Math.Min(_windowFrames, Frames - frame);
        var bytes = MemoryMarshal.AsBytes(_window.AsSpan(0, count * _channels));
        var offset = _dataStart + ((long)frame * _channels * sizeof(short));
        for (var read = 0; read < bytes.Length;)
        {
            var got = RandomAccess.Read(_file!, bytes[read..], offset + read);
            read += got > 0 ? got : throw new IOException("the file has been cut short while it played");
        }

        (_first, _count) = (frame, count);
    }
}

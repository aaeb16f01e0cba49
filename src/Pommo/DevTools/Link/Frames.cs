using System.Globalization;
using System.Text;

namespace Pommo.Debugging.TcpServer;

/// <summary>The link's framing: the payload's length in decimal digits, a colon, then the payload.</summary>
internal static class Frames
{
    public const long MAX_PAYLOAD = 64 * 1024 * 1024;

    public static byte[] Wrap(ReadOnlySpan<byte> payload) =>
        [.. Encoding.ASCII.GetBytes(payload.Length.ToString(CultureInfo.InvariantCulture)), (byte)':', .. payload];

    /// <summary>The next payload, or null at the end of the stream. A header that is not all digits is dropped.</summary>
    /// <exception cref="IOException">The stream ends inside a payload, or announces one that is too large to hold.</exception>
    public static byte[]? Read(Stream stream)
    {
        if (ReadLength(stream) is not { } length)
        {
            return null;
        }

        var payload = length <= MAX_PAYLOAD ? new byte[length] : throw new IOException("The peer announced too large a frame.");
        stream.ReadExactly(payload);
        return payload;
    }

    private static long? ReadLength(Stream stream)
    {
        long? length = null;
        var isMalformed = false;
        for (var next = stream.ReadByte(); next >= 0; next = stream.ReadByte())
        {
            if (next is >= '0' and <= '9')
            {
                // Held just above the limit, so that no run of digits can overflow.
                length = Math.Min((length ?? 0) * 10 + (next - '0'), MAX_PAYLOAD + 1);
            }
            else if (next != ':')
            {
                isMalformed = true;
            }
            else if (length is not null && !isMalformed)
            {
                return length;
            }
            else
            {
                (length, isMalformed) = (null, false);
            }
        }

        return null;
    }
}

/*
 * Checks how pad input becomes a record, travels as bytes and is read back late. The pads and
 * records are built directly and no game runs, so a pad moves on only when a test pushes a sample
 * or calls its update. The expected bytes and frames are written out as literals, so a change to
 * the wire layout or to the delay shows up here.
 */
using Pommo.GameData;
using Pommo.Pad;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tests.Flows.Pieces;

public sealed class PadTests
{
    [Fact]
    public void A_record_is_sent_as_twelve_little_endian_bytes()
    {
        var record = new GamePadData
        {
            IsTap = true,
            IsTouchDrag = true,
            IsRecivePadData = true,
            TileIndex = new(-2, 0x10203),
            FixFrame = 0x0405,
            TetriminoHolderID = HolderID.SpTetriminoHolder,
        };
        var received = new GamePadData { TouchScreenPosition = Vector3.One };

        received.RestoreFromByteArray(record.CreateSendData());

        Assert.Equal("00000000FFFFFFFFFFFFFFFF", Convert.ToHexString(new GamePadData().CreateSendData()));
        // The flags fill four bytes, then X, Y, frame and holder take two each, low byte first: -2
        // is FEFF, and Y 0x10203 keeps only 0x0203, sent as 0302.
        Assert.Equal("01100040FEFF030205040400", Convert.ToHexString(record.CreateSendData()));
        Assert.Equal(record.CreateSendData(), received.CreateSendData());
        // The touch position is not among the twelve bytes, so restoring leaves the receiver's own
        // value in place.
        Assert.Equal((new Point2DData(-2, 0x0203), Vector3.One), (received.TileIndex, received.TouchScreenPosition));
    }

    [Theory]
    [InlineData(1, new short[] { 10, 11, 12, 13 })]
    [InlineData(3, new short[] { -1, -1, 10, 11 })]
    public void A_pad_answers_one_frame_less_late_than_its_delay(int delay, short[] expected)
    {
        var (pad, sample, read) = (new DelayGamePad(delay), new GamePadData(), new List<short>());

        for (sample.FixFrame = 10; sample.FixFrame < 14; sample.FixFrame++)
        {
            // Pushing comes before reading, so delay 1 answers with the frame just pushed. Delay 3
            // lags by two: the third push, frame 12, reads 10, and the reads before it give -1.
            pad.PushGamePadData(sample);
            read.Add(pad.FixFrame);
        }

        Assert.Equal(expected, read);
    }

    [Fact]
    public void A_controllable_pad_records_what_was_set_at_its_update()
    {
        var pad = new ControllableGamePad { IsTouch = true, IsTouchDownPad = true, TouchScreenPosition = Vector3.One };

        pad.Update();
        // Changed after the update, so the record below must still hold the touch.
        pad.IsTouch = false;

        var record = pad.CreateGamePadData();
        Assert.Equal((GamePadFlag.IsTouch | GamePadFlag.IsTouchDownPad, Vector3.One), (record.StateFlag, record.TouchScreenPosition));
    }
}

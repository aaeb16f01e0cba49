/*
 * Holds one frame of a player's input as bit flags with positions, and packs part of it into 12
 * bytes for the wire. The boolean properties are views of single bits in StateFlag, so setting one
 * also changes what CreateSendData writes. The screen positions and the button are not sent, and
 * RestoreFromByteArray leaves them as they were. Clone and CopyTo do carry those, but leave out
 * the tile and the holder.
 */
using System.Buffers.Binary;
using Pommo.Pad;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.GameData;

/// <summary>
/// These values go over the wire as a 32-bit integer, so both ends must agree on each bit;
/// renumbering one changes the meaning of data that is already packed.
/// </summary>
[Flags]
internal enum GamePadFlag
{
    None = 0,
    IsTap = 1 << 0,
    IsTouch = 1 << 1,
    IsTouchUp = 1 << 2,
    IsTouchDown = 1 << 3,
    IsTapPad = 1 << 4,
    IsTouchPad = 1 << 5,
    IsTouchUpPad = 1 << 6,
    IsTouchDownPad = 1 << 7,
    IsFingerOnPad = 1 << 8,
    IsSuccesTouchDownPad = 1 << 9,
    IsOnTile = 1 << 10,
    IsOnTetriminoHolder = 1 << 11,
    IsTouchDrag = 1 << 12,
    IsTouchCancel = 1 << 13,
    IsRecivePadData = 1 << 30,
}

internal readonly record struct Point2DData(int X, int Y);

/// <summary>One frame of one player's input.</summary>
internal sealed class GamePadData
{
    /// <summary>
    /// The flags take 4 bytes and the four other values 2 each: 4 + 4 * 2 = 12. A new field has to
    /// change this, the writer and the reader together.
    /// </summary>
    private const int SEND_SIZE = 12;

    public Vector3 TouchScreenPosition { get; set; }
    public Vector3 TouchDownScreenPosition { get; set; }

    /// <summary>The low 16 bits of the play's fixed frame.</summary>
    public short FixFrame { get; set; } = -1;
    /// <summary>
    /// Stays at -1, -1 until a tile is set. The pair survives sending, because both numbers are
    /// written and read as signed 16-bit values.
    /// </summary>
    public Point2DData TileIndex { get; set; } = new(-1, -1);
    public HolderID TetriminoHolderID { get; set; } = HolderID.None;
    public GamePadButton TouchButton { get; set; }
    public GamePadFlag StateFlag { get; set; }

    public bool IsTap { get => HasFlag(GamePadFlag.IsTap); set => SetStateFlag(GamePadFlag.IsTap, value); }
    public bool IsTouch { get => HasFlag(GamePadFlag.IsTouch); set => SetStateFlag(GamePadFlag.IsTouch, value); }
    public bool IsTouchUp { get => HasFlag(GamePadFlag.IsTouchUp); set => SetStateFlag(GamePadFlag.IsTouchUp, value); }
    public bool IsTouchDown { get => HasFlag(GamePadFlag.IsTouchDown); set => SetStateFlag(GamePadFlag.IsTouchDown, value); }
    public bool IsTouchDrag { get => HasFlag(GamePadFlag.IsTouchDrag); set => SetStateFlag(GamePadFlag.IsTouchDrag, value); }
    public bool IsTouchCancel { get => HasFlag(GamePadFlag.IsTouchCancel); set => SetStateFlag(GamePadFlag.IsTouchCancel, value); }
    public bool IsTapPad { get => HasFlag(GamePadFlag.IsTapPad); set => SetStateFlag(GamePadFlag.IsTapPad, value); }
    public bool IsTouchPad { get => HasFlag(GamePadFlag.IsTouchPad); set => SetStateFlag(GamePadFlag.IsTouchPad, value); }
    public bool IsTouchUpPad { get => HasFlag(GamePadFlag.IsTouchUpPad); set => SetStateFlag(GamePadFlag.IsTouchUpPad, value); }
    public bool IsTouchDownPad { get => HasFlag(GamePadFlag.IsTouchDownPad); set => SetStateFlag(GamePadFlag.IsTouchDownPad, value); }
    public bool IsFingerOnPad { get => HasFlag(GamePadFlag.IsFingerOnPad); set => SetStateFlag(GamePadFlag.IsFingerOnPad, value); }
    public bool IsOnTile { get => HasFlag(GamePadFlag.IsOnTile); set => SetStateFlag(GamePadFlag.IsOnTile, value); }
    public bool IsRecivePadData { get => HasFlag(GamePadFlag.IsRecivePadData); set => SetStateFlag(GamePadFlag.IsRecivePadData, value); }

    public bool IsSuccesTouchDownPad
    {
        get => HasFlag(GamePadFlag.IsSuccesTouchDownPad);
        set => SetStateFlag(GamePadFlag.IsSuccesTouchDownPad, value);
    }

    public bool IsOnTetriminoHolder
    {
        get => HasFlag(GamePadFlag.IsOnTetriminoHolder);
        set => SetStateFlag(GamePadFlag.IsOnTetriminoHolder, value);
    }

    /// <summary>True if any of the bits is set.</summary>
    public bool HasFlag(GamePadFlag check) => (StateFlag & check) != 0;

    /// <summary>
    /// Touches only the bits in the argument. With IsTap and IsTouch set the value is 3; disabling
    /// IsTap gives 3 &amp; ~1 = 2, which leaves IsTouch alone.
    /// </summary>
    public void SetStateFlag(GamePadFlag state, bool enable = true) => StateFlag = enable ? StateFlag | state : StateFlag & ~state;

    public void ResetStateFlag(GamePadFlag state) => SetStateFlag(state, false);

    /// <summary>A copy of the sample, without its tile and holder.</summary>
    public GamePadData Clone() => CopyTo(new GamePadData());

    /// <summary>Like <see cref="Clone"/>, into a record that is there.</summary>
    public GamePadData CopyTo(GamePadData copy)
    {
        // The target's own tile and holder are not touched: a record that is reused keeps its old
        // ones, while a fresh one from Clone has -1, -1 and None.
        copy.TouchScreenPosition = TouchScreenPosition;
        copy.TouchDownScreenPosition = TouchDownScreenPosition;
        copy.FixFrame = FixFrame;
        copy.StateFlag = StateFlag;
        copy.TouchButton = TouchButton;
        return copy;
    }

    /// <summary>For the wire, little-endian: the flags in 4 bytes; the tile's x and y, the frame and the holder in 2 each.</summary>
    public byte[] CreateSendData()
    {
        var bytes = new byte[SEND_SIZE];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, (int)StateFlag);
        // Only the low 16 bits are kept, so a tile index has to lie between -32768 and 32767 to
        // come back unchanged.
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(4), (short)TileIndex.X);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(6), (short)TileIndex.Y);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(8), FixFrame);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(10), (short)TetriminoHolderID);
        return bytes;
    }

    /// <summary>
    /// Reverses CreateSendData, at the same offsets: flags at 0, tile at 4 and 6, frame at 8,
    /// holder at 10.
    /// </summary>
    public void RestoreFromByteArray(ReadOnlySpan<byte> bytes)
    {
        // Checked before anything is assigned, so input that is too short throws and leaves the
        // record as it was. Bytes after the twelfth are ignored.
        ArgumentOutOfRangeException.ThrowIfLessThan(bytes.Length, SEND_SIZE);
        StateFlag = (GamePadFlag)BinaryPrimitives.ReadInt32LittleEndian(bytes);
        TileIndex = new(BinaryPrimitives.ReadInt16LittleEndian(bytes[4..]), BinaryPrimitives.ReadInt16LittleEndian(bytes[6..]));
        FixFrame = BinaryPrimitives.ReadInt16LittleEndian(bytes[8..]);
        TetriminoHolderID = (HolderID)BinaryPrimitives.ReadInt16LittleEndian(bytes[10..]);
    }
}

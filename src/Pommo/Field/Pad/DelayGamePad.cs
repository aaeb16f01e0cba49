using Pommo.Common;
using Pommo.GameData;
using Pommo.UI;

namespace Pommo.Pad;

/// <summary>Answers from the oldest of its last few samples. A delay of 1 is no delay: it reads the sample of the same frame.</summary>
internal class DelayGamePad : IGamePad
{
    private readonly CircularBuffer<GamePadData> _gamePadDataBuffer;

    public DelayGamePad(int delaySize)
    {
        _gamePadDataBuffer = new(delaySize);
        while (!_gamePadDataBuffer.IsFull)
        {
            _gamePadDataBuffer.PushBack(new GamePadData());
        }
    }

    public PlayerType UserType { get; set; }
    public Vector3 TouchScreenPosition => Current.TouchScreenPosition;
    public Vector3 TouchDownScreenPosition => Current.TouchDownScreenPosition;
    public bool IsTap => Current.IsTap;
    public bool IsTouch => Current.IsTouch;
    public bool IsTouchUp => Current.IsTouchUp;
    public bool IsTouchDown => Current.IsTouchDown;
    public bool IsTouchDrag => Current.IsTouchDrag;
    public bool IsTouchCancel => Current.IsTouchCancel;
    public bool IsTapPad => Current.IsTapPad;
    public bool IsTouchPad => Current.IsTouchPad;
    public bool IsTouchUpPad => Current.IsTouchUpPad;
    public bool IsTouchDownPad => Current.IsTouchDownPad;
    public short FixFrame => Current.FixFrame;
    public virtual GamePadData GamePadData => Current;

    protected static short PlayFixFrame => (short)(CurrentPlay.Data?.GameTimer.FixFrame ?? -1);

    private GamePadData Current => _gamePadDataBuffer.Front();

    public virtual void Update()
    {
    }

    public GamePadData CreateGamePadData() => Current.Clone();

    /// <summary>Keeps a copy, written over the record that drops out, so that sampling allocates nothing.</summary>
    public void PushGamePadData(GamePadData record) => _gamePadDataBuffer.PushBack(record.CopyTo(Current));
}

using Pommo.Actor;
using Pommo.UI;

namespace Pommo.Blocks;

/// <summary>
/// A slot behind a shutter. A player takes its content by locking it. Unlocking gives the content back if the player's action state is
/// <see cref="ActionState.Cancel"/>, and otherwise uses it up.
/// </summary>
internal class HolderController : HolderControllerBase
{
    internal required HolderShutterUI _shutter;

    public HolderShutterUI Shutter => _shutter;

    public ActorPlayer? OwnerPlayer { get; private set; }

    public ActorPlayer? LockOwner { get; private set; }

    public ActorPlayer? OpponentPlayer { get; private set; }

    public bool IsLock { get; private set; }

    protected bool IsCancelled => LockOwner?.ActionState == ActionState.Cancel;

    public bool CanLock() => !IsLock && _shutter.IsOpen && _CanLock();

    /// <summary>Null if the slot can't be locked now.</summary>
    public HolderController? Lock()
    {
        if (!CanLock())
        {
            return null;
        }

        var scene = CurrentPlay.Scene;
        LockOwner = scene?.GetUser(UserType);
        OpponentPlayer = scene?.GetUser(UserType == PlayerType.I ? PlayerType.Other : PlayerType.I);
        _Lock();
        IsLock = true;
        return this;
    }

    public void UnLock()
    {
        if (IsLock)
        {
            _UnLock();
            LockOwner = null;
            IsLock = false;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _shutter.UserType = UserType;
        OwnerPlayer = CurrentPlay.Scene?.GetUser(UserType);
        OwnerPlayer?.AddHolderController(this);
        _shutter.SceneObject.SetActive(true);
    }

    protected virtual bool _CanLock() => true;

    protected virtual void _Lock()
    {
    }

    protected virtual void _UnLock()
    {
    }
}

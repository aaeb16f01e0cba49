using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.Social;

/// <summary>Measures the saved state against one row of the social-event table.</summary>
internal abstract class SocialEventBase
{
    public SocialEventDataParam Param { get; private set; } = new();

    protected static UserDataController Player => Main.Instance.UserDataController;

    public virtual void Initalize(SocialEventDataParam param) => Param = param;

    /// <summary>From 0 to 1.</summary>
    public virtual float GetProgress() => Math.Clamp((float)GetCurrent() / GetMax(), 0, 1);

    public abstract int GetCurrent();

    public abstract int GetMax();

    public virtual bool IsCompleted() => GetCurrent() >= GetMax();
}

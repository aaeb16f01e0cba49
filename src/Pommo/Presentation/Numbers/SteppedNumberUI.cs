using Pommo.Common.Objects;

namespace Pommo.UI;

/// <summary>A digit display that its scene's processor steps, so that it stands still when the scene does.</summary>
internal abstract class SteppedNumberUI : ImmediateNumberUI, IDeltaTimeUpdateableObject
{
    /// <summary>Seconds since the target last changed.</summary>
    protected float _elapsedTime;

    public bool StopUpdate { get; set; }

    public UpdateMode UpdateMode { get; set; } = UpdateMode.Normal;

    public virtual void DeltaTimeUpdate(float deltaTime)
    {
        _elapsedTime += deltaTime;
        NumberUpdate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        AlignUpdate(CurrentNum);
        Main.Instance?.CurrentScene?.UpdatebleObjectContainerManager.AddUpdatableObject(this);
    }

    protected sealed override void OnUpdate()
    {
    }
}

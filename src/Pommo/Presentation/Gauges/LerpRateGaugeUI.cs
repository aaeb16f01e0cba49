using Pommo.Common.Objects;

namespace Pommo.UI;

/// <summary>A bar that runs to its target at an even speed, on its scene's clock.</summary>
internal class LerpRateGaugeUI : RateGaugeUI, IDeltaTimeUpdateableObject
{
    /// <summary>The share of the bar that is covered in a second.</summary>
    internal float _speed = 0.1f;

    public float Speed { get => _speed; set => _speed = value; }

    public float TargetRate { get; set; }

    public bool StopUpdate { get; set; }

    public UpdateMode UpdateMode { get; set; } = UpdateMode.Normal;

    public virtual void DeltaTimeUpdate(float deltaTime)
    {
        Current = Scalar.MoveTowards(Current, TargetRate, _speed * deltaTime);
        SetWidth(_frontRectTransform, Current);
    }

    protected override void OnCreate() => TargetRate = Current;

    protected override void OnStart() => Main.Instance?.CurrentScene?.UpdatebleObjectContainerManager.AddUpdatableObject(this);

    protected override void OnUpdate()
    {
    }
}

using Pommo.Engine.UI;
using Pommo.Sound;

namespace Pommo.UI;

/// <summary>Open from the first special level on. Its picture is the gauge towards the next level.</summary>
internal sealed class SpecialTetriminoExpShutterUI : HolderShutterUI, IHitFilter
{
    internal SoundManager.SoundRequestItem? _levelUpSE;

    /// <summary>The gauge moves only on <see cref="ManualUpdateShutterOpenRate"/>.</summary>
    internal bool _isManualUpdate;

    private float _manualUpdateShutterOpenRate;
    private int _previousSpAttackLevel;

    public override bool IsOpen => Exp >= 1 || User is { Status.EnableFinishSpecialAttack: true };

    private float Exp => User?.Status.SpAttackExp ?? 0;

    public bool IsRaycastLocationValid(Vector2 screenPoint) => false;

    public override float GetShutterOpenRate() => _isManualUpdate ? _manualUpdateShutterOpenRate : Exp % 1;

    public void ManualUpdateShutterOpenRate() => _manualUpdateShutterOpenRate = Exp % 1;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var level = (int)Exp;
        if (level > _previousSpAttackLevel && _levelUpSE is not null)
        {
            SoundManager.Instance.PlaySE(_levelUpSE);
        }

        _previousSpAttackLevel = level;
    }
}

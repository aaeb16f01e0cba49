using Pommo.Blocks;

namespace Pommo.Scenes.Play;

/// <summary>Turns the special slot gold while it is charged, names its level, and moves its gauge whenever the charge changes.</summary>
internal sealed class SpecialSlotLook(HolderController slot, SpecialTetriminoHolderStateObserver observer, SceneObject charged, Label level)
    : Component
{
    private float _exp;

    protected override void OnLateUpdate()
    {
        if (slot.OwnerPlayer?.Status is not { } status)
        {
            return;
        }

        charged.SetActive(slot.Shutter.IsOpen);
        level.Enabled = status.SpAttackExp >= 1;
        if (status.SpAttackExp != _exp)
        {
            _exp = status.SpAttackExp;
            level.Text = _exp >= status.MaxSpAttackExp ? "MAX" : $"Lv.{(int)_exp}";
            observer.UpdateShutter();
        }
    }
}

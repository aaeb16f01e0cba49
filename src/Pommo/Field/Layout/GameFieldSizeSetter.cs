namespace Pommo.Field;

/// <summary>Scales an object of unit size to the field's frame.</summary>
internal sealed class GameFieldSizeSetter : Component
{
    internal required Transform _transform;

    protected override void OnCreate() => _transform.LocalScale = new Vector3(GameFieldSizeManager.Instance.GameFieldSize, 1);
}

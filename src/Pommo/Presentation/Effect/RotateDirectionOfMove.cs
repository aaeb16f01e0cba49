namespace Pommo.Effect;

/// <summary>Turns its object so that its right side leads the way that it moves.</summary>
internal sealed class RotateDirectionOfMove : Component
{
    public Vector3 LastPosition { get; private set; }

    protected override void OnStart() => LastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        var move = (Transform.Position - LastPosition).AsVector2();
        if (move != Vector2.Zero)
        {
            Transform.Rotation = Rotations.AboutZ(float.RadiansToDegrees(MathF.Atan2(move.Y, move.X)));
        }

        LastPosition = Transform.Position;
    }
}

namespace Pommo.Field;

/// <summary>Scales an object that fills the frame down to the part that the play's field fills.</summary>
internal sealed class GameFieldTileRateScaleSetter : Component
{
    internal required Transform _transform;

    protected override void OnStart()
    {
        if (Main.Instance.CurrentGamePlayScene?.GameDataManager.GameData?.FieldDataParam is { } layout)
        {
            _transform.LocalScale = new Vector3(GameFieldSizeManager.Instance.ClacTileRate(layout.Width, layout.Height), 1);
        }
    }
}

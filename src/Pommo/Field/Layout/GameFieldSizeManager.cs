using Pommo.Utilities;

namespace Pommo.Field;

/// <summary>The geometry of the field's frame, in UI units. A field smaller than the largest keeps the tile size and is centred.</summary>
internal sealed class GameFieldSizeManager : SingletonComponent<GameFieldSizeManager>
{
    internal Vector2 _gameFieldSize = new(710, 710);

    /// <summary>The largest field, in tiles.</summary>
    public static Vector2 MaxSize => new(10, 10);

    public static Vector2 ReciprocalMaxSize => Vector2.One / MaxSize;

    public Vector2 GameFieldSize => _gameFieldSize;

    public Vector2 TileSize => GameFieldSize * ReciprocalMaxSize;

    public Vector2 HalfTileSize => TileSize * 0.5f;

    public Vector2 GetRealFieldCenterPosition() => GameFieldSize * 0.5f;

    public Vector3 GetTileSizeVec3(float z) => new(TileSize, z);

    /// <summary>The share of the frame that a field fills.</summary>
    public Vector2 ClacTileRate(int widthNum, int heightNum) => new Vector2(widthNum, heightNum) / MaxSize;

    /// <summary>The inset of a field from the frame's top-left corner.</summary>
    public Vector2 CalcLeftTopPosition(int widthNum, int heightNum) => (MaxSize - new Vector2(widthNum, heightNum)) * HalfTileSize;

    protected override void OnCreate() => RegisterPersistent();
}

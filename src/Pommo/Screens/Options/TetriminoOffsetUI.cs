/*
 * Spawns a sample piece when created and lifts it in every frame by the offset that the slider
 * stands for. OptionWindowUI saves the result of the same ReadOffset, so the preview and the
 * stored value agree.
 */
using Pommo.Blocks;
using Pommo.Engine.UI;
using Pommo.Field;
using Pommo.GameData;

namespace Pommo.UI;

/// <summary>Previews how far above the finger a dragged piece floats.</summary>
internal sealed class TetriminoOffsetUI : Component
{
    internal required TetriminoFactoryLineBase _line;
    internal required Transform _baseTransform;
    internal required Slider _offsetSlider;

    private TetriminoBase? _tetriminoBase;

    /// <summary>The offset, in tiles, that a slider stands for.</summary>
    public static float ReadOffset(Slider slider) =>
        SliderValueSetter.GetSliderValueToAbs(slider, TetriminoControlData.MinMaxOffset.X, TetriminoControlData.MinMaxOffset.Y);

    protected override void OnCreate()
    {
        _tetriminoBase = _line._tetrimino.Spawn(_baseTransform.SceneObject);
        _tetriminoBase.CreatePieceData(inverse: false);
        // The piece is scaled to the size of a tile, the unit in which its height is also
        // measured.
        _tetriminoBase.Transform.LocalScale = GameFieldSizeManager.Instance.GetTileSizeVec3(1);
        _tetriminoBase.SceneObject.SetActive(true);
        _tetriminoBase.Initialize(null);
    }

    /// <summary>
    /// Converts tiles to a distance: an offset of 1.5 with tiles 40 wide puts the piece at 120 / 2
    /// = 60.
    /// </summary>
    protected override void OnUpdate() =>
        _tetriminoBase?.Transform.LocalPosition = new Vector3(0, ReadOffset(_offsetSlider) * GameFieldSizeManager.Instance.TileSize.X, 0);
}

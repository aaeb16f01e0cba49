using Pommo.Actor.Cell;

namespace Pommo.UI;

/// <summary>Shows the states of a tile that its animated layers do not: previews, protection, warnings and gaps.</summary>
internal sealed class TileMarksUI : Component
{
    internal required Tile _tile;
    internal required Mark[] _marks;

    private TileStateFlag? _shownState;

    // Out of the late steps while the tile's state is the one shown, so that a field at rest costs the frame nothing here.
    protected override void OnCreate() => _tile.StateChanged += () => StepBackInto(FramePhase.LateUpdate);

    // Late, because the previews are cleared and set again within each update of the play.
    protected override void OnLateUpdate()
    {
        if (_shownState != _tile.State)
        {
            _shownState = _tile.State;
            foreach (var mark in _marks)
            {
                mark.Target.SetActive(_tile.HasState(mark.When) && !_tile.HasState(mark.Unless));
            }
        }

        StepOutOf(FramePhase.LateUpdate);
    }

    /// <summary>An object that is active on a tile with any flag of <paramref name="When"/> and none of the others.</summary>
    public readonly record struct Mark(SceneObject Target, TileStateFlag When, TileStateFlag Unless = TileStateFlag.None);
}

using Pommo.Common;

namespace Pommo.UI;

/// <summary>A pool of fliers with one goal. Positions are those of the main picture's canvas.</summary>
internal class MovingObjectManager : CacheResourceManager
{
    internal Vector3 _goalPos = Vector3.One;

    /// <summary>When set, the goal is wherever this object stands.</summary>
    internal SceneObject? _goalPosOverride;

    public MovingObjectController? Play(Vector3 start)
    {
        var flier = (GetCacheResource() ?? CreateResource()) as MovingObjectController;
        var goal =
            _goalPosOverride is { } target ? CurrentPlay.ToCanvas(target.Transform.Position, MovingObjectController.DEPTH) : _goalPos;
        flier?.SetMoveInfo(start, goal);
        flier?.Play();
        return flier;
    }
}

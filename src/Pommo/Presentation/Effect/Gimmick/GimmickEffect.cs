/*
 * Shows one alert over a footprint of tiles, on one of two animators chosen by EffectType.
 * PreActiveInitialize must come first, since it sets the type through which the play calls reach
 * their animator. After that GimmickEffectManager starts the alert, counts its time down, and
 * destroys it once IsFinish or IsTimeLimit holds.
 */
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Field;

namespace Pommo.Effect.Gimmick;

internal enum GimmickEffectType
{
    None,
    Grow,
    Spawn,
}

/// <summary>The alert for one size of footprint, with the animations that replace the template's.</summary>
internal sealed record GimmickEffectInfo(int SizeX, int SizeY, OverrideSet? OverrideAnimation = null);

/// <summary>The alert over tiles where something is about to appear or grow.</summary>
internal sealed class GimmickEffect : Component
{
    public const string READY_STATE = "Ready";
    public const string FINISH_STATE = "Finish";
    public const string NONE_STATE = "None";

    internal required Animator _readySpawnHoleAnimation;
    internal required Animator _readyGrowHoleAnimation;

    private AnimationState _state;
    private float _time;
    private GameFieldDataController? _gameFieldDataController;

    private enum AnimationState
    {
        None,
        Start,
        Finish,
    }

    public GimmickEffectType EffectType { get; private set; }

    /// <summary>The top-left tile of the footprint.</summary>
    public int TargetIndex { get; private set; }

    public Point2D Size { get; private set; }

    /// <summary>
    /// Null for None, in which case playing does nothing and no state counts as finished.
    /// </summary>
    public Animator? CurrentAnimation => EffectType switch
    {
        GimmickEffectType.Grow => _readyGrowHoleAnimation,
        GimmickEffectType.Spawn => _readySpawnHoleAnimation,
        _ => null,
    };

    /// <summary>
    /// With 0.5 seconds and steps of 0.2 the time left goes 0.3, 0.1, -0.1, so the limit is met at
    /// the third step.
    /// </summary>
    public bool IsTimeLimit => _time <= 0;

    public bool IsPlaingStartAnimation => _state == AnimationState.Start;

    /// <summary>
    /// The animator may have moved on from Finish to None by the time this is asked, so an ended
    /// None counts too, but only once the finish animation was requested.
    /// </summary>
    public bool IsFinish => (_state == AnimationState.Finish && IsFinishState(NONE_STATE)) || IsFinishState(FINISH_STATE);

    public void PreActiveInitialize(
        GimmickEffectInfo info, int index1D, GameFieldDataController? controller, GimmickEffectType type, float time)
    {
        (TargetIndex, Size, EffectType, _time) = (index1D, new Point2D(info.SizeX, info.SizeY), type, time);
        // Set before UpdateDefaultTransform, which looks up the tile through it.
        _gameFieldDataController = controller;
        UpdateDefaultTransform();
        CurrentAnimation?.SceneObject.SetActive(true);
        if (info.OverrideAnimation is { } overrides)
        {
            CurrentAnimation?.Overrides = overrides;
        }
    }

    /// <summary>
    /// Leaves the transform as it is when there is no controller or the index does not give a Tile.
    /// </summary>
    public void UpdateDefaultTransform() => (_gameFieldDataController?.GetTile(TargetIndex) as Tile)?.CenterOverArea(Transform, Size);

    public void PlayStartAnimation() => Play(READY_STATE, AnimationState.Start);

    public void PlayFinishAnimation() => Play(FINISH_STATE, AnimationState.Finish);

    public bool IsFinishState(string stateName, int layerIndex = 0) => CurrentAnimation?.HasFinished(stateName, layerIndex) == true;

    public void DeltaTimeUpdate(float deltaTime) => _time -= deltaTime;

    private void Play(string stateName, AnimationState state)
    {
        CurrentAnimation?.Play(stateName);
        _state = state;
    }
}

/*
 * Keeps a growing pool of particle lights and flies them on the updates of the scene's container,
 * with which OnStart registers it. React places one light on each erased tile and starts it.
 * DeltaTimeUpdate then moves the active ones until Move reports that they are done. The three
 * lists share one index, so a light, its tile and its lingering time must stay in step.
 */
using Pommo.Common.Objects;
using Pommo.Engine.Particles;
using Pommo.UI;

namespace Pommo.Event.Game;

/// <summary>Draws a light from each erased tile to a circle around its own position, where the light lingers and goes out.</summary>
internal sealed class OzonToPommoGaugeEffectEventListener()
    : SideEventListener<ComboEventParam>(EventType.Combo), IDeltaTimeUpdateableObject
{
    internal required Template<ParticleEmitter> _effect;
    internal required SceneObject _effectParent;
    internal float _radius;
    internal float _speed = 20;
    internal float _dyingTime = 2;
    internal Action? _onMoveEndedEvent;

    private readonly List<ParticleEmitter> _lights = [];
    private readonly List<int> _startPlaceList = [];
    private readonly List<float> _dyingTimeList = [];

    public void DeltaTimeUpdate(float deltaTime)
    {
        var (hasEnded, isPlaying) = (false, false);
        for (var i = 0; i < _startPlaceList.Count; i++)
        {
            if (_lights[i].SceneObject is { IsActive: true } light)
            {
                light.SetActive(Move(i, deltaTime));
                // Several lights that go out in one update raise the event once between them.
                hasEnded |= !light.IsActive;
                isPlaying |= light.IsActive;
            }
        }

        // The tiles are forgotten only when no light is left, so an erase in the meantime adds to
        // the list. The lights themselves stay in the pool.
        if (!isPlaying)
        {
            _startPlaceList.Clear();
        }

        if (hasEnded)
        {
            _onMoveEndedEvent?.Invoke();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Main.Instance.CurrentScene?.UpdatebleObjectContainerManager.AddUpdatableObject(this);
    }

    protected override void React(ComboEventParam param)
    {
        if (param.Type != ComboEventType.Delete || CurrentPlay.Data?.FieldDataController is not { } field)
        {
            return;
        }

        // Erases that overlap share one light a tile of the field.
        _startPlaceList.AddRange(param.TileList.Take(field.TileCount - _startPlaceList.Count));
        // The loop restarts every listed light from its tile, earlier ones included, so all
        // lingering times go back to zero.
        _dyingTimeList.Clear();
        for (var i = 0; i < _startPlaceList.Count; i++)
        {
            if (i == _lights.Count)
            {
                _lights.Add(_effect.Spawn(_effectParent));
            }

            var light = _lights[i];
            light.Transform.Position = field.GetSceneTile(_startPlaceList[i]).Transform.Position with { Z = light.Transform.Position.Z };
            light.SceneObject.SetActive(true);
            light.Play();
            _dyingTimeList.Add(0);
        }
    }

    /// <summary>False once the light has lingered long enough.</summary>
    private bool Move(int index, float deltaTime)
    {
        var light = _lights[index].Transform;
        var way = (Transform.Position - light.Position) with { Z = 0 };
        // A light exactly at the centre has no direction, and normalising zero would give NaN, so
        // it takes the y axis. The distance to the rim is negative inside the circle, which sends
        // the light outwards.
        var (direction, toRim) = (way == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(way), way.Length() - _radius);
        var stride = _speed * deltaTime;
        // The clamp stops the light on the rim. With a speed of 20, an update of 0.1 and 5 left to
        // go, it moves 2, 2 and then 1.
        light.Position += direction * Math.Clamp(toRim, -stride, stride);
        if (MathF.Abs(toRim) > stride)
        {
            return true;
        }

        var lingers = _dyingTimeList[index] < _dyingTime;
        _dyingTimeList[index] += deltaTime;
        return lingers;
    }
}

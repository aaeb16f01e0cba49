/*
 * Spawns objects at a fixed interval and moves each along a straight line until it passes the end,
 * where it is destroyed. OnStart deals the first order, spawns one object and runs the head start;
 * after that OnUpdate advances the stream by the menu's time. Advance spawns and moves, while
 * RandomIndexsSet picks which template comes next.
 */
using Pommo.Utilities;

namespace Pommo.Menu.Title;

/// <summary>Sends a stream of objects, in shuffled order, from one point to another on the menu's clock.</summary>
internal sealed class ScrollObjectSet : Component
{
    internal required SceneObject _startPoint;
    internal required SceneObject _endPoint;
    internal required Template[] _scrollObjects;
    internal float _scrollTime = 1;
    internal float _spawnCycleTime = 0.5f;

    /// <summary>The seconds that the stream has been running when it is first seen, so that the way does not start out empty.</summary>
    internal float _headStart;

    private const float HEAD_START_STEP = 0.1f;

    private readonly RandomIndexsSet _randomIndexsSet = new() { CheckLastEndFirstNumber = true };
    private readonly List<ScrollObject> _moving = [];
    private float _sinceSpawn;

    protected override void OnStart()
    {
        // Must come before Spawn, which draws its template from this order.
        _randomIndexsSet.CreateRandomIndex(_scrollObjects.Length);
        Spawn();
        for (var time = 0f; time < _headStart; time += HEAD_START_STEP)
        {
            // One call to Advance spawns at most one object, so the head start runs in short
            // steps. A head start of 2 seconds with a cycle of 0.5 adds about four objects; in one
            // long step it would add one.
            Advance(HEAD_START_STEP);
        }
    }

    protected override void OnUpdate()
    {
        // Without menu data there is no clock, and the stream stands still.
        if (Main.Instance.CurrentMenuScene?.MenuDataManager?.MenuData is { } menu)
        {
            Advance(menu.Timer.DeltaTime);
        }
    }

    private void Advance(float deltaTime)
    {
        _sinceSpawn += deltaTime;
        if (_sinceSpawn >= _spawnCycleTime)
        {
            Spawn();
        }

        var (start, end) = (_startPoint.Transform.Position, _endPoint.Transform.Position);
        foreach (var moving in _moving)
        {
            moving.Object.Transform.Position = Vector3.Lerp(start, end, Scalar.Clamp01(moving.LerpPoint));
            // Checked after the move, so an object is placed at the end point before it is
            // destroyed.
            if (moving.LerpPoint > 1)
            {
                moving.Object.Destroy();
            }

            // A step of 0.1 seconds with a _scrollTime of 2 adds 0.05 of the way. A time of zero
            // or less would break the division, so the way then takes one second.
            moving.LerpPoint += _scrollTime > 0 ? deltaTime / _scrollTime : deltaTime;
        }

        // Removed after the loop, since changing the list inside the foreach would throw.
        _moving.RemoveAll(static moving => moving.Object.IsDestroyed);
    }

    private void Spawn()
    {
        var spawned = _scrollObjects[_randomIndexsSet.GetCurrentIndex(moveNext: true)].Spawn(SceneObject);
        spawned.Transform.Position = _startPoint.Transform.Position;
        spawned.SetActive(true);
        _moving.Add(new ScrollObject(spawned));
        _sinceSpawn = 0;
    }

    /// <summary>Deals the indices below a count in shuffled rounds.</summary>
    public sealed class RandomIndexsSet
    {
        private int[] _setIndexes = [];
        private int _position;

        /// <summary>Keeps a round from starting with the index that the last one ended on.</summary>
        public bool CheckLastEndFirstNumber { get; init; }

        public void CreateRandomIndex(int count)
        {
            // The first round has no predecessor, and -1 matches no index.
            var last = _setIndexes.LastOrDefault(-1);
            var random = RandomProvider.Instance.GetThreadRandom();
            _setIndexes = [.. Enumerable.Range(0, count)];
            _position = 0;
            ArrayShuffle.Shuffle(_setIndexes, random);
            // Applies when, say, the last round ended on 2 and the new one opens with 2. A single
            // index has nothing to swap with.
            if (CheckLastEndFirstNumber && count > 1 && _setIndexes[0] == last)
            {
                var other = random.Range(1, count - 1);
                (_setIndexes[0], _setIndexes[other]) = (_setIndexes[other], _setIndexes[0]);
            }
        }

        /// <summary>
        /// Needs a CreateRandomIndex call with a count above zero first. Without moveNext the same
        /// index is returned again.
        /// </summary>
        public int GetCurrentIndex(bool moveNext)
        {
            var index = _setIndexes[_position];
            // The next round is dealt as soon as the last index is taken, which keeps _position in
            // range; the index to return was read before that.
            if (moveNext && ++_position == _setIndexes.Length)
            {
                CreateRandomIndex(_setIndexes.Length);
            }

            return index;
        }
    }

    private sealed record ScrollObject(SceneObject Object)
    {
        /// <summary>
        /// The share of the way covered, from 0; it is left unclamped, as a value above 1 marks the
        /// object for removal.
        /// </summary>
        public float LerpPoint { get; set; }
    }
}

/*
 * Carries out the boss's strong attack, from the choice by its data row to the end of its last
 * gimmick. BeginState puts the start delay into _strongAttackDelay, and StepState then calls
 * RunAttack each frame. Once the delay has run out, StartAttack builds the gimmicks of that kind
 * through Launch, which collects them in _attackGimmickStatus. From then on that list's Run sets
 * them off and reports when they have ended. The list must be empty when an attack starts, because
 * IDs and the colour attack's shot count are taken from its length.
 */
using Pommo.Actor.Cell;
using Pommo.Engine.Particles;
using Pommo.Gimmick;
using Pommo.MasterData;
using Pommo.Utilities;
using static Pommo.Actor.Enemies.EnemyState;
using static Pommo.Gimmick.GimmickFactory;

namespace Pommo.Actor.Enemies;

// The four strong attacks. Each is one or more gimmicks, which start when the shots that announce them have landed.
internal sealed partial class BossController
{
    /// <summary>The colour attack spares a square of this size at the boss's tile, whatever the boss's own.</summary>
    private const int SPARED_SIZE = 2;

    /// <summary>
    /// Keyed by path, so that each shape is loaded only at its first use.
    /// </summary>
    private readonly Dictionary<string, ShineShapeDataParam> _shineShapeCacheDictionary = [];
    private readonly AttackGimmickStatus _attackGimmickStatus = new();
    /// <summary>
    /// Chosen when the charge begins and entered when it ends, so it has to outlast the charge.
    /// </summary>
    private EnemyState _selectStrongAttack = None;

    /// <summary>Null once the attack has started.</summary>
    private float? _strongAttackDelay;

    /// <summary>
    /// Looked up at each read, so it follows the row that EnemyDataParam gives at that moment. Null
    /// leaves the boss without a strong attack.
    /// </summary>
    private EnemyStrongAttackDataParam? StrongAttack =>
        BaseGameData.EnemyStrongAttackDataManager.GetEnemyStrongAttackDataParam(EnemyDataParam.EnemyStrongAttackID);

    private static EnemyState GetStrongAttackToReadyAttackState(EnemyState attack) => attack switch
    {
        AttackFire => ReadyAttackFire,
        AttackShine => ReadyAttackShine,
        AttackAngry => ReadyAttackAngry,
        AttackColor => ReadyAttackColor,
        _ => None,
    };

    /// <summary>The phase's attack follows from its row, not from chance.</summary>
    private EnemyState ChoiceStrongAttack() => StrongAttack switch
    {
        { UseFireGimmick: 1 } => AttackFire,
        { UseShineGimmick: 1 } => AttackShine,
        { UseRageGimmick: 1 } => AttackAngry,
        { UseFillGimmick: 1 } => AttackColor,
        _ => None,
    };

    /// <summary>
    /// The colour attack takes the last arm. Without a row the delay is 0, and the attack starts on
    /// its first step.
    /// </summary>
    private float GetGimmickStartDelayTime(EnemyState attack) => attack switch
    {
        AttackFire => StrongAttack?.FireGimmickStartDelayTime,
        AttackShine => StrongAttack?.ShineGimmickStartDelayTime,
        AttackAngry => StrongAttack?.RageGimmickStartDelayTime,
        _ => StrongAttack?.FillGimmickStartDelayTime,
    } ?? 0;

    /// <summary>True once every gimmick has ended, and at once for an attack that made none.</summary>
    private bool RunAttack(EnemyState attack, float deltaTime, IRandom random)
    {
        if (_strongAttackDelay is not null)
        {
            // A delay of 0.5 with steps of 0.2 leaves 0.3, then 0.1, then less than 0, so the
            // attack starts on the third step.
            if ((_strongAttackDelay -= deltaTime) > 0)
            {
                return false;
            }

            // Cleared first, so that later steps skip this block and the gimmicks are launched
            // only once.
            _strongAttackDelay = null;
            StartAttack(random, attack);
        }

        return _attackGimmickStatus.Run();
    }

    private void StartAttack(IRandom random, EnemyState attack)
    {
        // Leaving here launches nothing, so Run finds an empty list and the attack is over in the
        // same step.
        if (!CanAttack(CurrentTileIndex) || StrongAttack is not { } row)
        {
            return;
        }

        switch (attack)
        {
            case AttackFire:
                StartFire(row, random);
                break;
            case AttackShine:
                StartShine(row);
                break;
            case AttackAngry:
                var circle = Launch<CircleEnemyTileGimmick>(GimmickType.CircleEnemyTile, "ANGRY_GIMMICK_", CurrentTileIndex);
                (circle.CircleLevel, circle.TileBuffEffectPath) = (row.RageLevel, row.RageTileEffectPrefabPath);
                break;
            default:
                StartColor(row, random);
                break;
        }
    }

    /// <summary>
    /// One gimmick for each drawn tile, with its own shot; all of them share the row's interval and
    /// growth limit.
    /// </summary>
    private void StartFire(EnemyStrongAttackDataParam row, IRandom random)
    {
        foreach (var index in GetUniqueNumbers(row.RadiationPointCount, random))
        {
            var fire = Launch<RadiationEnemyTileGimmick>(
                GimmickType.RadiationEnemyTile, "FIRE_GIMMICK_", index, row.MeteorEffectPrefabPath);
            (fire.StatusParam.Interval, fire.GoalGrowCount) = (row.RadiationInterval, row.RadiationCountLimit);
        }
    }

    /// <summary>Different tiles that the boss does not cover, in the order of their draws.</summary>
    private List<int> GetUniqueNumbers(int count, IRandom random)
    {
        var covered = FootprintAt(CurrentTileIndex);
        List<int> drawn = [];
        // The cap keeps the loop from running for ever. On 36 tiles with 4 covered, a count of 40
        // yields 32.
        while (drawn.Count < Math.Min(count, Field.TileCount - covered.Length))
        {
            var index = random.Range(0, Field.TileCount);
            // A rejected draw is simply repeated, so the number of values taken from the random
            // stream varies.
            if (!covered.Contains(index) && !drawn.Contains(index))
            {
                drawn.Add(index);
            }
        }

        return drawn;
    }

    private void StartShine(EnemyStrongAttackDataParam row)
    {
        if (!_shineShapeCacheDictionary.TryGetValue(row.ShineShapeTypePath, out var shape))
        {
            _shineShapeCacheDictionary[row.ShineShapeTypePath] = shape = EnemyStrongAttackDataManager.LoadShineShapeDataParam(row);
        }

        var shine = Launch<HightProtectionEnemyTileGimmick>(GimmickType.HightProtectionEnemyTile, "SHINE_GIMMICK_", CurrentTileIndex);
        shine.SetShapeDataParam(shape);
        shine.StatusParam.Interval = row.ShineInterval;
        (shine.ProtectionTime, shine.TileBuffEffectPath) = (row.ShineProtectionTime, row.ShineTileEffectPrefabPath);
    }

    /// <summary>Aims at some of the player's tiles, more of them the more there are, and at any others for the rest.</summary>
    private void StartColor(EnemyStrongAttackDataParam row, IRandom random)
    {
        var total = random.Range(row.FillMinCount, row.FillMaxCount);
        var own = Array.FindAll(Field.Tiles, tile => tile.HasPlayer());
        // With a rate of 30 on a field of 6 by 6 the limit is 10.8, cut to 10: 9 player tiles
        // count as few, 10 do not.
        var isFew = own.Length < (int)(row.FillPlayerTileRate * 0.01f * Field.Width * Field.Height);
        Shoot(own, Math.Min(total, isFew ? row.FillMinPlayerTileCount : row.FillMaxPlayerTileCount));
        // Count is what the first round really launched. If 8 are due and only 3 of the player's
        // tiles could be hit, the other 5 go elsewhere.
        if (_attackGimmickStatus.Count < total)
        {
            Shoot(Array.FindAll(Field.Tiles, tile => !tile.HasPlayer()), total - _attackGimmickStatus.Count);
        }

        void Shoot(ITile[] tiles, int count)
        {
            // Shuffles in place, which leaves the field's own order alone because FindAll returned
            // a new array.
            ArrayShuffle.Shuffle(tiles, random);
            // Filtered before Take, so a spared tile doesn't use up a shot.
            var targets = tiles.Where(tile => !Field.IsContainIndex(CurrentTileIndex, SPARED_SIZE, SPARED_SIZE, tile.Index1D));
            foreach (var tile in targets.Take(count))
            {
                Launch<FillEnemyTileGimmick>(GimmickType.FillEnemyTile, "COLOR_GIMMICK", tile.Index1D, row.FillTileEffectPrefabPath);
            }
        }
    }

    /// <summary>Adds a stopped gimmick to the attack, numbered in its order, and shows the shot at its tile if it has one.</summary>
    private T Launch<T>(GimmickType type, string idPrefix, int index, string shotPath = "") where T : EnemyTileGimmick
    {
        // Count is read before the gimmick is added, so the first fire is FIRE_GIMMICK_0 and the
        // next FIRE_GIMMICK_1.
        var data = new GimmickData { ID = $"{idPrefix}{_attackGimmickStatus.Count}" };
        var gimmick = GameProcessor?.GimmickManager.AddGimmick(type, data, new GimmickStatusParam { Start = 0 }) as T
            ?? throw new InvalidOperationException($"The play made no gimmick of kind {type}.");
        gimmick.BaseIndex = index;

        // An empty path or a template that isn't found gives no shot; the gimmick is added all the
        // same.
        var shot = shotPath == "" ? null : Resources.LoadTemplate(shotPath)?.Spawn(Field.GetSceneTile(index).SceneObject);
        // Run holds the attack back only while every entry has a shot in the air, so a single
        // entry without one sets them all off.
        _attackGimmickStatus.Add(gimmick, shot?.GetInChildren<ParticleEmitter>());
        return gimmick;
    }
}

/*
 * Checks enemies with their voices and strong attacks, the gimmicks of a field, and what a boss
 * stage asks of its field. Gimmick splits the types in two: spawners are judged by their slots of
 * rate and enemy, all others by the hole they make. Slots and Spawns are shared with PrizeRules,
 * whose level sheets have slots of the same shape, and StageRules uses BossStage, ActsOnHoles and
 * the two SPAWN constants to match gimmicks to the game type.
 */
using Pommo.Actor.Cell;
using Pommo.MasterData;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of enemies, bosses and gimmicks.</summary>
internal static class EnemyRules
{
    public const string SPAWN_DEVEZ = "SpawnDevez";
    public const string SPAWN_COINS = "SpawnCoinBlock";

    public static void Enemy(RowCheck row, EnemyDataParam enemy)
    {
        row.Require(enemy.MinHP > 0 && enemy.MinHP <= enemy.MaxHP, "MinHP must be above 0 and at most MaxHP.");
        row.Require(!row.ID.StartsWith("Devez", StringComparison.Ordinal) || enemy.MaxHP == 1, "Any hit ends a Devez, so its HP is 1.");
        row.Require(enemy.MinJumpTime > 0, "MinJumpTime is a speed: at 0 the jump never lands.");
        row.Template(enemy.PrefabPath);
        row.MayName<EnemyDataParam>(enemy.SwitchEnemyDataID);
        row.MayName<EnemyStrongAttackDataParam>(enemy.EnemyStrongAttackID);
        row.MayName<EnemyVoiceDataParam>(enemy.VoiceID);
        // The three sprite names are looked up only in the override image, so without that image
        // they go unchecked.
        if (enemy.OverrideImagePath != "")
        {
            row.Sprite(enemy.OverrideImagePath, enemy.IdelSpriteName);
            row.Sprite(enemy.OverrideImagePath, enemy.DeathSpriteName);
            row.Sprite(enemy.OverrideImagePath, enemy.DamageSpriteName);
        }
    }

    /// <summary>
    /// StageRules calls this for boss stages after the versus rules, with the field that the stage
    /// names.
    /// </summary>
    public static void BossStage(RowCheck row, StageDataParam stage, FieldDataParam field)
    {
        var bosses = field.EnemyLayoutData.Select(boss => row.Names<EnemyDataParam>(boss.ID, "The field's enemy")).ToList();
        // The list pattern matches a list of exactly one element, so no boss or two bosses fail
        // just as a 2 by 1 boss does.
        row.Require(
            bosses is [{ SizeX: 2, SizeY: 2, EnemyStrongAttackID: not "" }],
            "The field needs one 2 by 2 boss with a strong attack.");
        // Gimmick entries may be present as long as their ID is empty.
        row.Require(field.GimmickData.All(gimmick => gimmick.ID == ""), "A boss's field has no gimmicks.");
        row.Require(
            row.Names<DirectionParam>(stage.ResultDirectionID).GetDirectionType() == DirectionDatas.DirectionType.ChangeBossColor,
            "ResultDirectionID must name a ChangeBossColor direction.");
    }

    public static void Voice(RowCheck row, EnemyVoiceDataParam voice)
    {
        foreach (var type in Enum.GetValues<EnemyVoiceDataItems.VoiceType>())
        {
            EnemyVoiceDataItems.GetVoiceDataPathList(voice, type).ForEach(path => row.Clip(path, $"The {type} voice"));
        }
    }

    public static void StrongAttack(RowCheck row, EnemyStrongAttackDataParam attack)
    {
        int[] uses = [attack.UseFireGimmick, attack.UseShineGimmick, attack.UseRageGimmick, attack.UseFillGimmick];
        // Only the value 1 counts as on: 0, 1, 0, 0 passes, while 1, 1, 0, 0 and 2, 0, 0, 0 both
        // fail.
        row.Require(uses.Count(use => use == 1) == 1, "A row switches on exactly one attack.");
        row.Require(attack is { RadiationPointCount: > 0, FillMinCount: > 0 }, "RadiationPointCount and FillMinCount must be above 0.");
        row.Template(attack.MeteorEffectPrefabPath);
        row.MayNameTemplate(attack.FireEffectPrefabPath);
        row.MayNameTemplate(attack.SquareEffectPrefabPath);
        row.Template(attack.FillTileEffectPrefabPath);
        row.Template(attack.RageTileEffectPrefabPath);
        row.Template(attack.ShineTileEffectPrefabPath);
        // The shape record is read only for a shine attack; other rows may leave its path
        // unchecked.
        if (attack.UseShineGimmick == 1)
        {
            row.Record<ShineShapeDataParam>(attack.ShineShapeTypePath);
        }
    }

    /// <summary>
    /// A shape of Width 3 and Height 2 needs 6 entries in Order.
    /// </summary>
    public static void ShineShape(RowCheck file, ShineShapeDataParam shape) =>
        file.Require(shape.Order.Length == shape.Width * shape.Height, "Order needs a step number for each of Width by Height cells.");

    public static void Gimmick(RowCheck row, GimmickStatusParam gimmick)
    {
        // Spawners return early, so the hole fields below are never checked for them.
        if (gimmick.Type is SPAWN_DEVEZ or SPAWN_COINS)
        {
            Spawns(row, Slots(gimmick));
            return;
        }

        row.Require(ActsOnHoles(gimmick), $"Type \"{gimmick.Type}\" is no gimmick that a stage can have.");
        if (SpawnsHoles(gimmick))
        {
            // Both bounds are exclusive: None and Max are themselves refused.
            row.Require(gimmick.SpawnHoleType is > Tile.HoleLevel.None and < Tile.HoleLevel.Max, "The gimmick needs a SpawnHoleType.");
            // From BigLevel1 upwards any size passes here; below it both sizes must be 1.
            row.Require(
                gimmick is { SpawnHoleType: >= Tile.HoleLevel.BigLevel1 } or { SpawnHoleSizeX: 1, SpawnHoleSizeY: 1 },
                "A small hole is 1 by 1: any further tiles would stay reserved for good.");
        }
    }

    /// <summary>
    /// StageRules also asks this, to keep spawners out of solo stages. The two grow types count
    /// here but skip the SpawnHoleType checks, as they make no new hole.
    /// </summary>
    public static bool ActsOnHoles(GimmickStatusParam gimmick) =>
        SpawnsHoles(gimmick) || gimmick.Type is "RandomGrowHole" or "RateGrowHole";

    /// <summary>
    /// The order of the slots matters: PrizeRules pairs them by position with the slots of a level
    /// sheet.
    /// </summary>
    public static (float Rate, string EnemyID)[] Slots(GimmickStatusParam spawner) =>
    [
        (spawner.SpawnEnemyRate1, spawner.EnemyStatusID1),
        (spawner.SpawnEnemyRate2, spawner.EnemyStatusID2),
        (spawner.SpawnEnemyRate3, spawner.EnemyStatusID3),
    ];

    /// <summary>Some slot has a rate, and each that has one names an enemy.</summary>
    public static void Spawns(RowCheck row, (float Rate, string EnemyID)[] slots)
    {
        // Only slots with a rate above 0 have their enemy looked up. With rates 5, 0, 0 the second
        // and third IDs may hold anything.
        var used = Array.FindAll(slots, slot => slot.Rate > 0);
        row.Require(used.Length > 0, "No slot has a rate above 0.");
        Array.ForEach(used, slot => row.Names<EnemyDataParam>(slot.EnemyID, "EnemyStatusID"));
    }

    private static bool SpawnsHoles(GimmickStatusParam gimmick) => gimmick.Type is "RandomSpawnHole" or "RateSpawnHole";
}

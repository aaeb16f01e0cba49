/*
 * Lets an item remove the target's tiles, shield the owner's, or strike the field with a run of
 * meteors. Removing and shielding finish within one call, working on a list of tiles taken
 * beforehand. The meteors run as a coroutine over many frames: Strike collects the struck cells in
 * one ComboPacket, and after the last hit Explode marks those cells for erasing, adds the score
 * and ends the combo. Shuffles draw on the owner's own item random source.
 */
using System.Collections;
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Effect;
using Pommo.Engine.Animation;
using Pommo.Field;
using Pommo.GameData;
using Pommo.Packet.Combo;
using Pommo.Processor.GameProcessor;
using Pommo.Score;
using Pommo.UI;
using Pommo.Utilities;
using static Pommo.Blocks.TetriminoBase;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.Actor.Items;

// The items that act on the field.
internal sealed partial class SituationItem
{
    public const string START_EFFECT = "Start";
    public const string LANDING_EFFECT = "Landing";
    public const string LAST_LANDING_EFFECT = "LandingLast";
    public const string EXPLOSION_EFFECT = "Explosion";

    private const int METEOR_COUNT = 9;
    private const float METEOR_INTERVAL = 0.15f;

    /// <summary>
    /// The result is an array of its own, so EatTiles can take tiles from the side while it loops
    /// without disturbing the selection.
    /// </summary>
    private static Tile[] TilesOf(BaseGameData data, ActorPlayer side) =>
        [.. data.Field.Tiles.Cast<Tile>().Where(tile => tile.HasUser(side.PlayerType))];

    private static IRandom ItemRandom(BaseGameData data, ActorPlayer owner) =>
        data.GetUserRandomProvider(owner.PlayerType, BaseGameData.RandomType.RandomItem).GetThreadRandom();

    /// <summary>Takes the tile and turns the opponent's beside it over, and lists them all.</summary>
    private static void Strike(GameFieldDataController field, Tile tile, PlayerType owner, List<int> changed)
    {
        // Only an opponent's tile is turned over; any other, the owner's included, goes through an
        // ordinary put at level 0 that neither forces nor overwrites.
        if (tile.HasUser(owner.Opponent()))
        {
            tile.TryInversePieceTile();
        }
        else
        {
            tile.TrySetPutStateWithAttackLevel(
                owner, AttackLevelType.Normal, ActorStatus.Level.Level0, forceAttack: false, overWrite: false);
        }

        foreach (var step in GetAroundPoints(AroundType.VerticalAndHorizontal))
        {
            // Empty neighbours and the owner's own are neither changed nor listed, so a hit
            // spreads only through the opponent's tiles.
            if (field.GetTile(tile.Index + step) is Tile neighbour && neighbour.HasUser(owner.Opponent()))
            {
                neighbour.TryInversePieceTile();
                changed.Add(neighbour.Index1D);
            }
        }

        changed.Add(tile.Index1D);
    }

    private void EatTiles(BaseGameData data, ActorPlayer owner, ActorPlayer target)
    {
        var tiles = TilesOf(data, target);
        // A shuffle matters only when some tiles are to be spared. With a count of 5 and 12 tiles,
        // five are picked by lot; with 3 tiles all go, and no random source is asked for.
        if (Row.Count < tiles.Length)
        {
            ArrayShuffle.Shuffle(tiles, ItemRandom(data, owner));
        }

        foreach (var tile in tiles.Take(Row.Count))
        {
            data.FieldDataController.RemovePlayerTileState(target.PlayerType, tile, animation: true);
            Show(OriginalBuffEffect, tile.SceneObject);
        }
    }

    private void ProtectTiles(BaseGameData data, ActorPlayer owner)
    {
        foreach (var tile in TilesOf(data, owner))
        {
            // Each tile gets a buff and a life condition of its own, so no two share a timer
            // object.
            AddBuff(tile.StatusController, BuffType.InverseProtection, new ActorStatusBuffTimeLifeCondition(Row.Time), shownOn: [tile]);
        }
    }

    private IEnumerator FallDownAttack(MultiPlayProcessor match, ActorPlayer owner)
    {
        // Paired with ReleaseClock at the end, so a new way out of this coroutine must release the
        // clock too.
        match.HoldClock();
        var field = match.BaseGameData.FieldDataController;
        var display = match.SceneObjectContainerManager.FindSceneObject<GameFieldUI>();
        // Shuffling the whole list of indices, then reading it from the front, means that no cell
        // is aimed at twice.
        int[] targets = [.. Enumerable.Range(0, field.TileCount)];
        ArrayShuffle.Shuffle(targets, ItemRandom(match.BaseGameData, owner));

        if (Show(FindOtherEffect(START_EFFECT), display?.SceneObject)?.Get<Animator>() is { } opening)
        {
            // Waits for the opening to play through once. The IsAlive test comes first so that a
            // destroyed animator ends the wait instead of being asked for its state.
            yield return Wait.While(() => opening.IsAlive() && opening.GetState().NormalizedTime < 1);
            yield return null;
        }

        var packet = new ComboPacket(owner);
        for (var count = 1; count <= Math.Min(METEOR_COUNT, targets.Length); count++)
        {
            var tile = field.GetSceneTile(targets[count - 1]);
            var landing = count == METEOR_COUNT
                ? Show(FindOtherEffect(LAST_LANDING_EFFECT), display?.SceneObject)
                : Show(FindOtherEffect(LANDING_EFFECT), tile.SceneObject);
            landing?.Transform.Position = tile.Transform.Position;
            // With a combo of 3, the landings show 4, 5 and so on up to 12, the same total that
            // Explode puts in the packet.
            landing?.Get<FallDownLandingEffect>()?.SetNumber(count + owner.Status.ComboCount);
            Strike(field, tile, owner.PlayerType, packet.UserTileIndex);
            yield return Wait.Seconds(METEOR_INTERVAL);
        }

        Show(FindOtherEffect(EXPLOSION_EFFECT), display?.PlayFieldParent);
        Explode(field, packet);
        match.ReleaseClock();
    }

    /// <summary>The meteors score by their own rule, so the combo that erases their tiles scores nothing.</summary>
    private void Explode(GameFieldDataController field, ComboPacket packet)
    {
        foreach (var index in packet.UserTileIndex)
        {
            // A cell may be listed twice, once as a neighbour and once as a target; setting the
            // flag again changes nothing.
            field.Tiles[index].SetStateFlag(TileStateFlag.ForceErase);
        }

        var status = packet.Owner.Status;
        packet.TileNumber = packet.UserTileIndex.Count;
        packet.ComboCount = status.ComboCount + METEOR_COUNT;
        status.Score += new FallDownItemScoreCalculator(Row).FinishCombo(packet);
        status.ForceFinishCombo = status.NoScore = true;
        CreatorHolderController?.UnLock();
    }
}

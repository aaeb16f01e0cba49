/*
 * Builds one cell of the field from three animated layers and a set of marks. The hole layer shows
 * holes, gas and blocks, the colour layer shows whose piece lies on the cell, and the erase layer
 * shows the light of a finished group. Each layer has its own animator, which the Tile component
 * receives, so the three can play at the same time. The marks have no animator; a TileMarksUI gets
 * them as a list of objects with the state flags that call for them.
 */
using Pommo.Actor.Cell;
using Pommo.Engine.Physics;
using Pommo.UI;
using static Pommo.Actor.Cell.Tile;
using static Pommo.Actor.Cell.TileStateFlag;
using static Pommo.Scenes.Play.FieldTemplate;
using Level = Pommo.Scenes.Play.HoleFigure.Level;

namespace Pommo.Scenes.Play;

/// <summary>A cell of the field. Its root is one unit wide; below "Look", units are pixels again.</summary>
internal static class TileTemplate
{
    public static SceneObject Build()
    {
        var look = new SceneObject(
            "Look", HoleLayer().Ref(out Animator hole), ColorLayer().Ref(out Animator color), EraseLayer().Ref(out Animator erase));
        // The tile needs the layers' animators and the marks need the tile, so the layers come
        // first, then the tile, and the marks are added to the look last.
        var tile = new Tile
        {
            _collider2D = new BoxArea { Size = Vector2.One },
            _holeLayerAnimator = hole,
            _onPieceLayerAnimator = color,
            _finishComboLayerAnimator = erase,
        };
        // Only the look is scaled, so its 71 pixels become one unit while the collider on the root
        // keeps its size of one.
        return new SceneObject("Tile", look.Add(Marks(tile)).Scaled(1 / TileSize)).With(tile._collider2D, tile);
    }

    private static SceneObject HoleLayer()
    {
        const string none = HOLE_ANIMATION_LAYER_NONE_STATE;
        const string hole = HOLE_ANIMATION_LAYER_OZON_HOLE_STATE;
        const string gas = HOLE_ANIMATION_LAYER_OZON_GAS_STATE;
        const string block = HOLE_ANIMATION_LAYER_OZON_BLOCK_STATE;
        const string offset = HOLE_ANIMATION_LAYER_GAS_LOOP_OFFSET_PARAMTER;
        const string vibration = HOLE_ANIMATION_LAYER_HOLE_VIBRATION;

        // One figure serves all the states below, so each clip shows the levels it needs from the
        // same three pictures.
        var figure = new HoleFigure();
        var omen = Picture("Omen", PlayOrder.TileMarks).Inactive();
        // Growing leads from hole to gas to block, and each step ends in the loop of the level
        // reached. The omen's states share this layer, so a cell plays either an omen or a hole,
        // not both.
        var graph = new AnimationGraph()
            .State(none)
            .State(HOLE_ANIMATION_LAYER_TO_HIDE_STATE)
            .AnyState(HOLE_ANIMATION_LAYER_TO_HIDE_STATE, HOLE_ANIMATION_LAYER_TO_HIDE_STATE)
            .AnyState(HOLE_ANIMATION_LAYER_HIDE_TO_NONE_TRIGGER, none)
            .State(hole, figure.Idle(Level.Hole)).OffsetBy(offset)
            .State(gas, figure.Idle(Level.Gas)).OffsetBy(offset)
            .State(block, figure.Idle(Level.Block)).On(vibration, vibration)
            .State(vibration, figure.Shudder(Level.Block)).Then(block)
            .State(HOLE_ANIMATION_LAYER_SPAWN_OZON_HOLE_STATE, figure.Grow(Level.Hole)).Then(hole)
            .State(HOLE_ANIMATION_LAYER_HOLE_TO_GAS_STATE, figure.Grow(Level.Gas)).Then(gas)
            .State(HOLE_ANIMATION_LAYER_GAS_TO_BLOCK_STATE, figure.Grow(Level.Block)).Then(block)
            .State(HOLE_ANIMATION_LAYER_SPDAMAGE_STATE, figure.Burst(2)).Then(none)
            .State(READY_ANIMATION_LAYER_READY_STATE, Clip.Loop().Show(omen).Scale(omen, Curve.Wave(0.1f, 0.5f, centre: 0.9f)))
            .State(READY_ANIMATION_LAYER_FINISH_STATE, new Clip().Show(omen).Scale(omen, (0, 0.9f), (0.15f, 0))).Then(none);

        // Adds the three damage states twice, with force 1 and with 1.6, where the picture swells
        // to 1.25 and to 1.4 before it vanishes. Each hit takes one level: block falls to gas, gas
        // to hole and hole to none. That must match the lower level that figure.Damage brings up.
        foreach (var (prefix, force) in (ReadOnlySpan<(string, float)>)[("", 1), (HOLE_ANIMATION_LAYER_STDAMAGE_INITIALS, 1.6f)])
        {
            graph.State(prefix + HOLE_ANIMATION_LAYER_DAMAGE_OZON_HOLE_STATE, figure.Damage(Level.Hole, force)).Then(none)
                .State(prefix + HOLE_ANIMATION_LAYER_DAMAGE_OZON_GAS_STATE, figure.Damage(Level.Gas, force)).Then(hole)
                .State(prefix + HOLE_ANIMATION_LAYER_DAMAGE_OZON_BLOCK_STATE, figure.Damage(Level.Block, force)).Then(gas);
        }

        return new SceneObject("HoleLayer", figure.Root, omen).With(new Animator(graph));
    }

    /// <summary>
    /// The flash is a single picture shared by both sides, while each side has its own colour and
    /// its own five states.
    /// </summary>
    private static SceneObject ColorLayer()
    {
        const string none = PIECE_ANIMATION_LAYER_NONE_STATE;
        const string wave = PIECE_ANIMATION_LAYER_WAVE_PLAYER_STATE;

        var own = SideColor("Own").Inactive();
        var rival = SideColor("Rival").Inactive();
        var flash = Picture("Flash", PlayOrder.TileFlash).Inactive();
        var body = new SceneObject("Body", own, rival, flash);
        // The wave scales the ripple and the other clips scale the body inside it, so both motions
        // can run at once. The shards lie outside the body, or they would shrink away with it when
        // a piece is taken.
        var ripple = new SceneObject("Ripple", body, FieldEffects.Shards().As(out var shards));
        var graph = new AnimationGraph().State(none);
        AddSide(own, PIECE_ANIMATION_LAYER_STAY_PLAYER_STATE, PIECE_ANIMATION_LAYER_PUT_PLAYER_STATE,
            PIECE_ANIMATION_LAYER_PUT_SP_PLAYER_STATE, PIECE_ANIMATION_LAYER_STAY_SP_PLAYER_STATE, PIECE_ANIMATION_LAYER_TAKE_PLAYER_STATE);
        AddSide(rival, PIECE_ANIMATION_LAYER_STAY_ENEMY_STATE, PIECE_ANIMATION_LAYER_PUT_ENEMY_STATE,
            PIECE_ANIMATION_LAYER_PUT_SP_ENEMY_STATE, PIECE_ANIMATION_LAYER_STAY_SP_ENEMY_STATE, PIECE_ANIMATION_LAYER_TAKE_ENEMY_STATE);
        // A layer of its own lets a wave pass without interrupting the colour state below it.
        graph.Layer()
            .State("Calm")
            .AnyState(wave, wave)
            .State(wave, new Clip().Scale(ripple, Curve.Wobble(0.12f, 0.4f, centre: 1, cycles: 2))).Then("Calm");
        return new SceneObject("ColorLayer", ripple).With(new Animator(graph));

        // Putting a piece, plainly or strongly, ends in the stay state, and taking it ends in
        // none. In the take clip 0.08 s is the turning point: the flash is brightest, the body is
        // largest and the shards start, then the body turns and shrinks to nothing by 0.3 s.
        void AddSide(SceneObject color, string stay, string put, string putStrong, string stayStrong, string take) => graph
            .State(stay, new Clip().Show(color))
            .State(put, Flashing(color, 0.5f).Squash(body, Curve.Wobble(0.2f, 0.32f, cycles: 2))).Then(stay)
            .State(putStrong, Flashing(color, 1).Scale(body, (0, 1.4f), (0.1f, 0.85f, Ease.InQuad), (0.35f, 1, Ease.OutBack))).Then(stay)
            .State(stayStrong, Flashing(color, 1)).Then(stay)
            .State(take, new Clip().Show(color).Show(flash).Fade(flash, (0, 0.4f), (0.08f, 1))
                .Scale(body, (0, 1), (0.08f, 1.12f), (0.3f, 0, Ease.InQuad))
                .Rotate(body, (0.08f, 0), (0.3f, 50, Ease.InQuad))
                .Event(0.08f, shards.SetActive, true)).Then(none);

        Clip Flashing(SceneObject color, float strength) => new Clip().Show(color).Show(flash).Fade(flash, (0, strength), (0.25f, 0));
    }

    /// <summary>
    /// Blobs.AreOn is read while a tile is being built, so a later change does not reach tiles that
    /// already exist.
    /// </summary>
    private static SceneObject SideColor(string side) =>
        Blobs.AreOn ? Blobs.Cell(side, TileSize, side == "Own" ? PlayOrder.OwnGloss : PlayOrder.RivalGloss)
        : Picture(side, PlayOrder.TileColor);

    /// <summary>Light that leaves an erased group through its outer edges. Unturned, those are the top and the left.</summary>
    private static SceneObject EraseLayer()
    {
        const string none = FINISH_COMBO_ANIMATION_LAYER_NONE_STATE;

        var (top, left) = (Picture("Flare", PlayOrder.Erase).Inactive(), Picture("Flare", PlayOrder.Erase).Turned(90).Inactive());
        var spark = Pictures.Of("Particle/Spark", color: Palette.Gold, order: PlayOrder.EraseSparks).Inactive();
        // Serves both as the opacity of the flares and as the scale of the spark. It ends at 0.4
        // s, as Out does, so the light is gone when its movement stops.
        Curve fade = [(0, 0), (0.08f, 1), (0.4f, 0)];
        // Upwards makes a new clip on each call, so adding the left flare here leaves the straight
        // state with the top one alone.
        var bothWays = Upwards().Show(left).MoveX(left, Out(-1)).Fade(left, fade);
        var graph = new AnimationGraph()
            .State(none)
            .State(FINISH_COMBO_ANIMATION_LAYER_SPAWN_STRAIGHT_STATE, Upwards()).Then(none)
            .State(FINISH_COMBO_ANIMATION_LAYER_SPAWN_OUT_CORNER_STATE, bothWays).Then(none)
            .State(FINISH_COMBO_ANIMATION_LAYER_SPAWN_IN_CORNER_STATE, Sparkle().MoveX(spark, Out(-1)).MoveY(spark, Out(1))).Then(none)
            .State(FINISH_COMBO_ANIMATION_LAYER_SPAWN_FULL_STATE, Sparkle()).Then(none);
        return new SceneObject("EraseLayer", top, left, spark).With(new Animator(graph));

        Clip Upwards() => new Clip().Show(top).MoveY(top, Out(1)).Fade(top, fade);
        Clip Sparkle() => new Clip().Show(spark).Scale(spark, fade);
        // The sign picks the direction: 1 leads 40 pixels up and -1 leads 40 pixels to the left.
        // The inner corner uses both, so its spark flies diagonally.
        static Curve Out(int sign) => Curve.Eased(0, sign * 40, 0.4f, Ease.OutCubic);
    }

    private static SceneObject Marks(Tile tile)
    {
        // Filled by Mark as the objects below are created. It is copied into the TileMarksUI only
        // after that; copied earlier, it would lack marks.
        List<TileMarksUI.Mark> marks = [];
        // A big hole outranks a smaller level in the same cell: with HoleLevel1 and BigHoleLevel2
        // both set, the unless flags rule out the hole and leave the gas. The group is itself a
        // mark for cells with a piece on them, so a picture in it needs its own flags and the
        // group's.
        var covered = new SceneObject(
            "Covered",
            Mark(Picture("Hole", PlayOrder.CoveredHoles), HoleLevel1 | BigHoleLevel1, unless: BigHoleLevel2 | BigHoleLevel3),
            Mark(Picture("Gas", PlayOrder.CoveredHoles), HoleLevel2 | BigHoleLevel2, unless: BigHoleLevel3),
            Mark(Picture("Block", PlayOrder.CoveredHoles), HoleLevel3 | BigHoleLevel3));
        // The orders rise from the square to the warning, which keeps overlapping marks in a fixed
        // order of drawing.
        return new SceneObject(
            "Marks",
            Mark(Picture("Cell", PlayOrder.Cells), BackGound, unless: Empty),
            Mark(Picture("Gap", PlayOrder.Cells), Empty),
            Mark(covered.Scaled(0.62f), Player | Enemy),
            Mark(Picture("Square", PlayOrder.TileMarks + 1).Pulsing(0.04f, 0.5f), PlayerReadyInSquare | EnemyReadyInSquare, InSquare),
            Mark(Picture("GhostOwn", PlayOrder.TileMarks + 2), PlayerPutReady),
            Mark(Picture("GhostRival", PlayOrder.TileMarks + 3), EnemyPutReady),
            Mark(Picture("Protected", PlayOrder.TileMarks + 4).Popping(), InverseProtection | HightProtection),
            Mark(Picture("Warned", PlayOrder.TileMarks + 5).Pulsing(0.07f, 0.5f), ReadySpawn | ReadyGrow))
            .With(new TileMarksUI { _tile = tile, _marks = [.. marks] });

        // Registers the target and returns it inactive, so that it can be placed straight into a
        // parent's list of children.
        SceneObject Mark(SceneObject target, TileStateFlag when, TileStateFlag unless = None)
        {
            marks.Add(new TileMarksUI.Mark(target, when, unless));
            return target.Inactive();
        }
    }
}

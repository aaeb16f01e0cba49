/*
 * Gathers the sounds, field effects, warnings, fliers and labels of a play under one object. Build
 * reads the sides from the holders among the mode's parts and makes one set of effects for each,
 * then lets Fliers and FloatingLabels search the same parts for their targets. Afterglow holds the
 * warnings and combos, and takes over some of the updating once the play has ended.
 */
using Pommo.Blocks;
using Pommo.Common.Objects;
using Pommo.Effect.Enemy;
using Pommo.Event.Game;
using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.AppDefine;
using static Pommo.Blocks.PieceData;

namespace Pommo.Scenes.Play;

/// <summary>All that answers a play's events. It finds the counters and gauges to fly to among the mode's own parts.</summary>
internal static class PlayEffects
{
    /// <summary>
    /// Selects by enum value, so whatever is declared between the two ends is included.
    /// FieldEffects.Puts uses the result as dictionary keys, so two names with one value in this
    /// range would make it throw.
    /// </summary>
    public static IEnumerable<TetriminoType> Squares =>
        Enum.GetValues<TetriminoType>().Where(type => type is >= TetriminoType.Square1x1 and <= TetriminoType.Square5x5);

    public static SceneObject Build(GameType type, string music, SceneObject[] modeParts)
    {
        // A side without a HolderControllerManager gets no sounds, put effects or combo display.
        PlayerType[] sides = [.. modeParts.Find<HolderControllerManager>().Select(holders => holders._userType)];
        var warnings = Alerts.Vignettes(type);
        // All frames come before all panels, so one side's frame is not placed after the other
        // side's panel.
        var combos = Ui.Cover("Combos", [.. sides.Select(ComboLook.Frames), .. sides.Select(ComboLook.Panels)]);
        return new SceneObject(
                "Effects",
                PlaySounds.Music(music),
                new SceneObject("Sounds", [.. sides.Select(PlaySounds.Of)]),
                new SceneObject(
                    "OnField", [FieldEffects.ShockWaves(), Alerts.Holes(), Alerts.Attacks(), .. sides.Select(FieldEffects.Puts)])
                    .StopsInPause(),
                SceneFrame.InGameCanvas("OverField", warnings, combos).NoHits(),
                SceneFrame.Canvas("OverHud", Fliers.Build(modeParts), FloatingLabels.Build(modeParts)).NoHits())
            .With(new Afterglow(warnings, combos));
    }

    /// <summary>
    /// Inactive children count too, so parts that are switched on later are still found. The search
    /// is lazy and runs again each time the result is enumerated.
    /// </summary>
    public static IEnumerable<T> Find<T>(this SceneObject[] parts) where T : Component =>
        parts.SelectMany(part => part.GetAllInChildren<T>(includeInactive: true));

    public static Color ColorOf(PlayerType side) => side == PlayerType.I ? Palette.Own : Palette.Rival;

    /// <summary>Puts an updatable that does not register itself on the play's clock.</summary>
    public static SceneObject Stepping<T>(this SceneObject target, T updatable) where T : Component, IDeltaTimeUpdateableObject =>
        target.With(updatable, new UpdatableObjectHolder { _updateableOjbect = updatable }).AfterActivate();

    /// <summary>The play's clock stops with its last erase. This sees out what is under way, and takes down what would freeze.</summary>
    private sealed class Afterglow(SceneObject warnings, SceneObject combos) : Component
    {
        protected override void OnUpdate()
        {
            if (CurrentPlay.Scene is not { GameProcessor: { } play } scene)
            {
                return;
            }

            // A finished play still counts as running while its timer equals ContinueGameTimer.
            // The warnings go off then, but the combos stay and nothing below is stepped.
            var isRunning = !play.IsFinish || play.BaseGameData.CurrentGameTimer == play.BaseGameData.ContinueGameTimer;
            warnings.SetActive(!play.IsFinish);
            combos.SetActive(isRunning);
            if (isRunning)
            {
                return;
            }

            play.GimmickEffectManager?.AllClearEffect();
            // Only the listed kinds are stepped, with the frame's own time. Doing this while the
            // play runs would step them twice a frame.
            foreach (var each in scene.UpdatebleObjectContainerManager.DeltaTimeUpdatebleObjectist)
            {
                if (each is ComboFrameUI or MovingObjectController or OzonToPommoGaugeEffectEventListener or EnemyAttackNotifyEffectManager
                    or NumberTextUI or LerpRateGaugeUI or PrizeGaugeUI)
                {
                    each.DeltaTimeUpdate(Clock.DeltaTime);
                }
            }
        }
    }
}

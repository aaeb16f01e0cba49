/*
 * Builds the boss warning as one timed clip on an inactive object, which plays as the state
 * AreaMapProcessor.BOSS_ALERT_STATE. The clip drives picture, sound and events from the same three
 * times, so moving one of these moves all that hangs on it.
 */
using Pommo.Processor;
using Pommo.Sound.AreaMap;

namespace Pommo.Scenes.Map;

/// <summary>The warning that an area's boss has come: its shadow rises between hazard bands, roars, and leaps out of sight.</summary>
internal static class BossAlertTemplate
{
    /// <summary>
    /// Seconds from the start of the clip. They must stay in this order, as the fade and the leap
    /// use them as successive keys.
    /// </summary>
    private const float RoarTime = 1.4f;
    private const float LeapTime = 2.7f;
    private const float EndTime = 3.1f;

    public static SceneObject Build(AreaPlan area)
    {
        // Negative margins carry the dim 40 past the screen's edges, which keeps them covered
        // during the camera shake.
        var dim = Ui.Fill("Dim", Palette.Hole.WithAlpha(0.75f)).Stretch(-40, -40);
        var rays = Scenery.Rays(1000, Palette.Rival).At(0, 60);
        var boss = Ui.Icon($"Boss/{area.Number}/Normal", 440).At(0, 60);
        var (upper, lower) = (Ui.Image("Map/Parts/Hazard").At(0, 350), Ui.Image("Map/Parts/Hazard").At(0, -350));
        var words = Theme.Headline("ボスがあらわれた！", 66, Palette.Gold).At(0, -250);
        // The boss is left out of this group, so the closing fade does not touch it and it leaves
        // by its leap alone.
        var stage = Ui.Cover("Stage", dim, Ui.Box("Light", rays).As(out var light), upper, lower, words);
        var events = new AreaMapAppearBossAnimationEvent();
        // At the roar the dark tint lifts, the face turns angry, light and words spring up from
        // nothing, and the jingle, voice and shake start together.
        var clip = new Clip()
            .Fade(stage, (0, 0), (0.25f, 1), (LeapTime, 1), (EndTime, 0))
            .MoveX(upper, Curve.Linear(-60, 60, EndTime))
            .MoveX(lower, Curve.Linear(60, -60, EndTime))
            .Scale(light, (RoarTime, 0), (RoarTime + 0.25f, 1, Ease.OutCubic))
            .Scale(words, (RoarTime, 0), (RoarTime + 0.25f, 1, Ease.OutBack))
            .Scale(boss, (0.2f, 0), (1.2f, 0.85f, Ease.OutCubic), (RoarTime, 0.8f), (RoarTime + 0.15f, 1.15f), (RoarTime + 0.5f, 1))
            .Tint(boss, (RoarTime, new Color(0.1f, 0.06f, 0.2f)), (RoarTime + 0.1f, Color.White))
            .Swap(boss, (RoarTime, $"Boss/{area.Number}/Angry"))
            .MoveY(boss, (LeapTime - 0.2f, 0), (EndTime, 1000, Ease.InBack))
            .Sounding("Se/BossAlert")
            .Sounding("Jingle/BossAppear", RoarTime)
            .Event(RoarTime, events.PlayBossAppearVoice)
            .Event(RoarTime, AreaMapAppearBossAnimationEvent.PlayBossAppearCameraShake);
        return Ui.Cover("BossAlert", stage, boss)
            .With(events, new Animator(new AnimationGraph().State(AreaMapProcessor.BOSS_ALERT_STATE, clip)))
            .Inactive();
    }
}

/*
 * Assembles the boss stage from the shared play scene, adding a hit point bar and the partner's
 * half-size slots. HitPoints builds the bar and puts the animator, voice, gauge and two small
 * components on one object. The gauge's animation states flash the bar, Gloating speaks through
 * the same voice component, and Nameplate reads the boss from the gauge to write its name and
 * numbers.
 */
using Pommo.Actor.Enemies;
using Pommo.Event;
using Pommo.Scenes.Common;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.AppDefine;
using static Pommo.MasterData.EnemyVoiceDataItems;

namespace Pommo.Scenes.Play;

/// <summary>A boss stage: the boss's hit points above the field, and under them the slots of its partner.</summary>
internal static class BossBattleScene
{
    private const float BarLength = 484;

    public static SceneObject Build() => PlayScene.Build(
        GameType.BossBattle,
        SceneType.BossBattleResult,
        "Bgm/Boss",
        [
            PlayHud.Score(),
            PlayHud.Strip(
                Mascot.Build(PlayerType.I).At(Anchor.Left, 8, 0),
                HitPoints().At(Anchor.TopRight, -30, -52),
                Mascot.Build(PlayerType.Other, 108).At(Anchor.BottomRight, -26, -18)),
        ],
        PlayerControls.Own(),
        PlayerControls.Side(PlayerType.Other, HolderLayout.Row(new Vector2(424, 1092), 0.5f)),
        KnockoutShow.Build());

    private static SceneObject HitPoints()
    {
        var fill = Ui.Image("Ui/Bar/Danger").Height(30).Anchor(Anchor.Left);
        var glow = Ui.Image("Ui/Panel/Outline").Stretch(-10, -10).Inactive();
        // Track, fill and glow are children of the bar, so a wobble of the bar shakes them
        // together. The name and the numbers are its siblings and stay still and readable.
        var bar = Ui.Cover("Bar", Ui.Image("Ui/Bar/Track").Stretch(-7, -7), fill, glow);
        var name = Theme.Outlined("", 28).Named("Name").At(Anchor.TopLeft, 0, 42).Ref(out Label nameText);
        var left = Theme.Outlined("", 26).Named("Left").At(0, 1).Ref(out Label leftText);

        var voice = new EnemyVoiceAnimationEvent { _refarenceType = EnemyVoiceAnimationEvent.RefarenceType.EnemyManager };
        // The damage and repair states take their names from the gauge's own constants, which
        // keeps both sides in step if a name changes.
        var animator = new Animator(new AnimationGraph()
            .State("Appear", new Clip().Event(1, voice.PlayEnemyVoice, VoiceType.Appear))
            .State(ActorHPGaugeUI.DAMGE_ANIMATION_STATE, Flash(Palette.Gold).MoveX(bar, Curve.Wobble(12, 0.4f)))
            .State(ActorHPGaugeUI.REPAIR_ANIMATION_STATE, Flash(Palette.Good).Sounding("Se/Heal").Saying(voice, VoiceType.Heal)));
        var gauge = new ActorHPGaugeUI { _frontRectTransform = fill.UiRect, _animator = animator, _speed = 0.6f };
        return Ui.Box("BossGauge", bar, name, left).Size(BarLength, 30)
            .With(animator, voice, gauge, new Gloating(voice) { _userType = PlayerType.I }, new Nameplate(gauge, nameText, leftText))
            .Listed();

        // One glow serves damage and repair, so the clip sets its colour at time 0. It also has to
        // show the glow, which is built inactive, and fades it out between 0.3 and 0.7 s.
        Clip Flash(Color color) => new Clip().Show(glow).Tint(glow, (0, color)).Fade(glow, (0.3f, 1), (0.7f, 0));
    }

    /// <summary>A boss that has outlasted the clock has the last word.</summary>
    private sealed class Gloating(EnemyVoiceAnimationEvent voice) : SideEventListener<SequenceEventParam>(EventType.Sequence)
    {
        protected override void React(SequenceEventParam param)
        {
            // An early end alone is not enough: the play must also count as lost. With no
            // processor the pattern fails and nothing is said.
            if (param.Type == SequenceEventType.EarlyEnd && CurrentPlay.Processor is { IsGameOver: true })
            {
                voice.PlayEnemyVoice(VoiceType.Win);
            }
        }
    }

    private sealed class Nameplate(ActorHPGaugeUI gauge, Label name, Label hitPoints) : Component
    {
        /// <summary>
        /// Null until a boss has been written, so that the first value differs from it even if it
        /// is 0.
        /// </summary>
        private int? _shown;

        protected override void OnLateUpdate()
        {
            // Until the gauge has an enemy as its actor, the labels stay empty. A change of HP is
            // what triggers writing, and the name and maximum are refreshed along with it.
            if (gauge.Actor is EnemyActor boss && boss.Status.HP != _shown)
            {
                _shown = boss.Status.HP;
                name.Text = boss.EnemyDataParam.Name;
                // HP may drop below zero, but the label stops there: -5 of 200 reads "0 / 200".
                // The raw value is what is remembered above.
                hitPoints.SetText($"{Math.Max(0, boss.Status.HP)} / {boss.Status.MaxHP}");
            }
        }
    }
}

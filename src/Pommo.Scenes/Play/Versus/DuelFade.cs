using Pommo.Engine.Audio;
using Pommo.Scenes.Common;
using Pommo.Sound;
using Pommo.UI.Duel;
using static Pommo.UI.Duel.DuelFadeEffect;

namespace Pommo.Scenes.Play;

/// <summary>The dark around the field while a duel runs, which stays with a prompt until a winning player has fired.</summary>
internal static class DuelFade
{
    private const float Dark = 0.7f;
    private const float FadeTime = 0.25f;

    public static SceneObject Build()
    {
        var veil = Ui.Fill("Veil", Palette.Dim.WithAlpha(0)).Stretch(-40, -40);
        var prompt = Ui.Box("Prompt", Theme.Banner("スペシャルをおこう！", Tone.Primary).Pulsing()).At(0, 428).Inactive();
        var graph = new AnimationGraph().State("Clear", new Clip().Hide(veil));
        Add(FadeType.StartFade, Fading(0, Dark), new Clip().Fade(veil, Dark));
        Add(FadeType.CancelFade, Fading(Dark, 0).Event(0, PlayMusic, MultiPlayScene.Music), new Clip().Hide(veil));
        Add(FadeType.EndFadeIn, Fading(Dark, Dark).Event(0, PlayMusic, MultiPlayScene.Music), new Clip().Fade(veil, Dark).Show(prompt));

        // A winner who challenged fires in the very next frame, before the music's cue above has come.
        Add(FadeType.EndFadeOut, Fading(Dark, 0).Event(0, PlayMusic, MultiPlayScene.Music), new Clip().Hide(veil));

        return new SceneObject(
                "DuelFade",
                SceneFrame.WorldCanvas("Dark", PlayOrder.Fade, veil).NoHits(),
                SceneFrame.WorldCanvas("Notice", PlayOrder.Sparkle, prompt).NoHits())
            .With(new Animator(graph), out var animator)
            .With(new DuelFadeEffect { _animator = animator })
            .Listed();

        Clip Fading(float from, float to) => new Clip().Fade(veil, (0, from), (FadeTime, to));

        void Add(FadeType type, Clip fade, Clip idle) => graph
            .State(GetFadeStateName(type), fade).Then(GetFadeFinishCheckStateName(type))
            .State(GetFadeFinishCheckStateName(type), idle);
    }

    /// <summary>Changes the music, unless it is playing already.</summary>
    public static void PlayMusic(string path)
    {
        if (SoundClip.Load(path) is var music && music != SoundManager.Instance.CurrentBGM)
        {
            SoundManager.Instance.PlayBGM(music);
        }
    }
}

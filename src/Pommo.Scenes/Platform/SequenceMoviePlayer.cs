using System.Collections;
using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>
/// Stands in for the movie player. A movie is a template of UI objects with a <see cref="Sequencer"/> on its root, and lasts as
/// long as that. The game runs on beneath it without input, so a movie sees to its own music.
/// </summary>
internal sealed class SequenceMoviePlayer : IMoviePlayer
{
    public const string Name = "Movie";

    private SystemOverlay? _open;

    public bool IsPlaying => _open.IsAlive();

    public bool Play(string path, Color background, MovieControlMode mode)
    {
        if (IsPlaying || Resources.LoadTemplate(path)?.Build() is not { } movie)
        {
            return false;
        }

        var sequence = movie.Require<Sequencer>();
        var overlay = _open = SystemOverlay.Open(Name, Ui.Fill("Background", background), movie);
        if (mode is MovieControlMode.Full or MovieControlMode.Minimal)
        {
            overlay.SceneObject.Add(Theme.Button("スキップ", Tone.Plain, 220, 88).At(Anchor.TopRight, -24, -22).OnClick(overlay.Close));
        }

        if (mode == MovieControlMode.CancelOnInput)
        {
            overlay.Tapped += overlay.Close;
        }

        overlay.StartRoutine(Run(sequence, overlay));
        return true;
    }

    private static IEnumerator Run(Sequencer sequence, SystemOverlay overlay)
    {
        sequence.Play();
        while (sequence.IsPlaying && sequence.Time < sequence.Duration)
        {
            yield return null;
        }

        overlay.Close();
    }
}

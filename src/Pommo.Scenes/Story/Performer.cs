namespace Pommo.Scenes.Story;

/// <summary>A figure with a face and a voice.</summary>
internal sealed class Performer(Screenplay play, Role role, Mood mood, float scale) : Figure(play, role.SpriteOf(mood), scale)
{
    private readonly List<Key<string>> _faces = [(0, role.SpriteOf(mood))];

    /// <summary>Changes face, with the gesture that goes with it.</summary>
    public void Looks(Mood mood)
    {
        _faces.Add((Play.Now, role.SpriteOf(mood)));
        Action gesture = mood switch
        {
            Mood.Happy or Mood.Clean => Hops,
            Mood.Angry or Mood.Hurt => Trembles,
            Mood.Sad or Mood.Down => Droops,
            Mood.Surprised => Starts,
            _ => Nods,
        };
        gesture();
    }

    /// <summary>The script goes on once the line has been read. A line is one or two rows of up to about 17 characters.</summary>
    public void Says(Mood mood, string line)
    {
        Looks(mood);
        Play.Chirp(role.ChirpOf(mood));
        Play.Caption(line, role, Place);
    }

    public override IEnumerable<SequenceTrack> Tracks(int serial) =>
        [.. base.Tracks(serial), new AnimationTrack(new Clip().Swap(Picture, [.. _faces]))];
}

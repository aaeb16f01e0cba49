namespace Pommo.Engine.Platform;

/// <summary>What the viewer can do while a movie plays.</summary>
public enum MovieControlMode
{
    Full,
    Minimal,
    CancelOnInput,
    Hidden,
}

/// <summary>Plays movies over the whole screen.</summary>
public interface IMoviePlayer
{
    bool IsPlaying { get; }

    /// <summary>Starts the movie at a resource path; false when there is none to play, or another is still playing.</summary>
    bool Play(string path, Color background, MovieControlMode mode);
}

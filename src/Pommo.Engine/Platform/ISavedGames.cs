namespace Pommo.Engine.Platform;

/// <summary>The games service's store of named saves, which several devices share. Every answer comes later, on the frame loop.</summary>
public interface ISavedGames
{
    /// <summary>Opens a saved game, which is empty when it is new. The metadata is null on failure.</summary>
    /// <param name="resolve">Is asked when two devices have left a version each, and returns the one to keep.</param>
    void Open(string name, Func<SavedGameConflict, SavedGameVersion> resolve, Action<SavedGameStatus, SavedGameMetadata?> opened);

    void Read(SavedGameMetadata game, Action<SavedGameStatus, byte[]> read);

    /// <summary>Replaces the contents and closes the saved game.</summary>
    void Commit(SavedGameMetadata game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus> committed);

    void Delete(SavedGameMetadata game);
}

public enum SavedGameStatus
{
    Success,
    TimeoutError,
    AuthenticationError,
    InternalError,
}

/// <summary>Stands for an open saved game.</summary>
public sealed record SavedGameMetadata(string Name);

/// <summary>What the service shows of a save in its own lists.</summary>
public sealed record SavedGameUpdate(TimeSpan PlayedTime, string Description, byte[]? CoverPng);

public sealed record SavedGameVersion(byte[] Data, DateTime LastModified);

public sealed record SavedGameConflict(SavedGameVersion Original, SavedGameVersion Unmerged);

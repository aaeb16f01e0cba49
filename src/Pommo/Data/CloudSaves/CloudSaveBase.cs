using Pommo.Engine.Rendering;

namespace Pommo.CloudSaves;

/// <summary>A place away from this device that keeps one copy of the saved state.</summary>
internal abstract class CloudSaveBase(string filename)
{
    public const int MaxRetry = 2;

    protected readonly string _filename = filename;

    public delegate EConflictChoice ConflictCallback(ConflictData original, ConflictData unmerged);

    public enum EConflictChoice
    {
        Original,
        UnMerged,
    }

    /// <summary>The later version wins, and a tie keeps the original.</summary>
    public static EConflictChoice DefaultConflictChoiceResolver(ConflictData original, ConflictData unmerged) =>
        original.ModificationDate < unmerged.ModificationDate ? EConflictChoice.UnMerged : EConflictChoice.Original;

    public abstract void Save(
        byte[] data, TimeSpan totalPlaytime, DateTime saveTime, Picture? savedImage, ConflictCallback? onConflict,
        Action<bool> onGameSavedCallback);

    /// <summary>A load that succeeds without bytes has found that nothing was saved yet.</summary>
    public abstract void Load(ConflictCallback? onConflict, Action<bool, byte[]?> onGameLoadedCallback);

    public abstract void Delete();

    public readonly record struct ConflictData(byte[] Data, double ModificationDate);
}

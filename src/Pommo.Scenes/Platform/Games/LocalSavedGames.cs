/*
 * Keeps each saved game as a Slot record, written through GamesStore. Changes load the slot, alter
 * it and store it within one piece of work for Request, so they share its wait and its sign-in
 * check, and failures arrive as a status. A slot can hold a rival version in Unmerged, which Open
 * settles and Read does not look at.
 */
using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>The stand-in's saved games, one file each.</summary>
internal sealed class LocalSavedGames(GamesStore store) : ISavedGames
{
    public void Open(string name, Func<SavedGameConflict, SavedGameVersion> resolve, Action<SavedGameStatus, SavedGameMetadata?> opened) =>
        store.Request(
            () =>
            {
                // Matches only when a rival version exists; otherwise nothing is written, and a
                // name without a file opens successfully too.
                if (Load(name) is { Unmerged: { } unmerged } slot)
                {
                    // Without a version of its own the slot takes the rival unasked. Clearing
                    // Unmerged keeps the same conflict from returning at the next opening.
                    Store(name, slot with { Current = slot.Current is { } own ? resolve(new(own, unmerged)) : unmerged, Unmerged = null });
                }
            },
            status => opened(status, status == SavedGameStatus.Success ? new SavedGameMetadata(name) : null));

    public void Read(SavedGameMetadata game, Action<SavedGameStatus, byte[]> read)
    {
        byte[] data = [];
        store.Request(() => data = Load(game.Name).Current?.Data ?? [], status => read(status, data));
    }

    /// <summary>
    /// Leaves Unmerged as it is, so a pending conflict outlasts a commit.
    /// </summary>
    public void Commit(SavedGameMetadata game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus> committed) =>
        store.Request(() => Store(game.Name, Load(game.Name) with { Current = new(data, Host.Current.Now), Summary = update }), committed);

    /// <summary>
    /// Writes an empty slot over the old one instead of removing the file, which also discards a
    /// rival version.
    /// </summary>
    public void Delete(SavedGameMetadata game) => store.Request(() => Store(game.Name, new Slot()), null);

    /// <summary>Acts as a device that saved without seeing this one's version: the next opening finds a conflict.</summary>
    public void CommitFromAnotherDevice(string name, byte[] data, Action<SavedGameStatus> committed) =>
        store.Request(() => Store(name, Load(name) with { Unmerged = new(data, Host.Current.Now) }), committed);

    /// <summary>Loses the second half of the contents.</summary>
    public void Damage(string name, Action<SavedGameStatus> damaged) => store.Request(
        () =>
        {
            var data = Load(name).Current?.Data ?? [];
            // Of 9 bytes the first 4 remain, followed by a 0; empty contents become a single 0.
            Store(name, new Slot(new([.. data[..(data.Length / 2)], 0], Host.Current.Now)));
        },
        damaged);

    private static Slot Load(string name) => GamesStore.Read<Slot>($"saved-{name}") ?? new Slot();

    private static void Store(string name, Slot slot) => GamesStore.Write($"saved-{name}", slot);

    /// <summary>
    /// Serialized to JSON as it stands, so property names are part of the file format.
    /// </summary>
    private sealed record Slot(SavedGameVersion? Current = null, SavedGameVersion? Unmerged = null, SavedGameUpdate? Summary = null);
}

/*
 * Stores a save as one named saved game and keeps the handle of the open game in _openGame between
 * calls. The constructor opens the game ahead of use; Save and Delete reuse that handle through
 * EnsureOpen, while Load opens afresh. Each path that needs a handle ends in Open, which settles
 * conflicts, retries and stores the result. Results arrive through callbacks, so a method may
 * return before its work is done.
 */
using System.Globalization;
using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.Engine.Rendering;
using Pommo.Social;

namespace Pommo.CloudSaves;

/// <summary>Keeps the cloud copy among the saved games of the platform's games service.</summary>
internal sealed class PlatformCloudSave : CloudSaveBase
{
    private readonly ISavedGames _savedGames;
    private SavedGameMetadata? _openGame;

    public PlatformCloudSave(ISavedGames savedGames, string filename, Action<bool>? onSaveGameOpenedAction)
        : base(filename)
    {
        _savedGames = savedGames;
        Open(null, game => onSaveGameOpenedAction?.Invoke(game is not null));
    }

    public override void Save(
        byte[] data, TimeSpan totalPlaytime, DateTime saveTime, Picture? savedImage, ConflictCallback? onConflict,
        Action<bool> onGameSavedCallback)
    {
        // The invariant culture keeps the description in one format whatever the device's
        // language.
        var description = "Saved game at " + saveTime.ToString(CultureInfo.InvariantCulture);
        var update = new SavedGameUpdate(totalPlaytime, description, savedImage?.EncodePng());
        // Counts the commits allowed after the first: with 3, up to four are made before the
        // callback gets false.
        var retries = MaxRetry;
        EnsureOpen(onConflict, Commit);

        void Commit(SavedGameMetadata? game)
        {
            if (game is null)
            {
                onGameSavedCallback(false);
                return;
            }

            _savedGames.Commit(game, update, data, Committed);
        }

        void Committed(SavedGameStatus status)
        {
            // The handle is dropped after a commit whatever its status, so a retry or the next
            // save works on a newly opened game.
            _openGame = null;
            if (status == SavedGameStatus.Success)
            {
                onGameSavedCallback(true);
                Open(null, null);
            }
            else if (retries-- > 0)
            {
                Open(onConflict, Commit);
            }
            else
            {
                onGameSavedCallback(false);
            }
        }
    }

    public override void Load(ConflictCallback? onConflict, Action<bool, byte[]?> onGameLoadedCallback) => Open(onConflict, game =>
    {
        if (game is null)
        {
            onGameLoadedCallback(false, null);
            return;
        }

        _savedGames.Read(game, (status, data) =>
        {
            var isRead = status == SavedGameStatus.Success;
            // A read that succeeds but finds no bytes reports true with null, which tells an empty
            // save from a failed read.
            onGameLoadedCallback(isRead, isRead && data.Length > 0 ? data : null);
        });
    });

    public override void Delete() => EnsureOpen(null, game =>
    {
        if (game is not null)
        {
            // Forgotten before the deletion, so that no later save commits to the deleted game's
            // handle.
            _openGame = null;
            _savedGames.Delete(game);
        }
    });

    /// <summary>
    /// The original version wins unless the callback picks the unmerged one, so a null callback
    /// also keeps the original.
    /// </summary>
    private static SavedGameVersion Resolve(SavedGameConflict conflict, ConflictCallback? onConflict) =>
        onConflict?.Invoke(ToConflictData(conflict.Original), ToConflictData(conflict.Unmerged)) == EConflictChoice.UnMerged
            ? conflict.Unmerged
            : conflict.Original;

    private static ConflictData ToConflictData(SavedGameVersion version) => new(version.Data, version.LastModified.ToOADate());

    /// <summary>
    /// With a handle at hand, the callback runs at once and onConflict goes unused, since conflicts
    /// arise only on opening.
    /// </summary>
    private void EnsureOpen(ConflictCallback? onConflict, Action<SavedGameMetadata?> opened)
    {
        if (_openGame is null)
        {
            Open(onConflict, opened);
        }
        else
        {
            opened(_openGame);
        }
    }

    /// <summary>Answers null when the saved game stays closed.</summary>
    private void Open(ConflictCallback? onConflict, Action<SavedGameMetadata?>? opened, int retries = MaxRetry) =>
        _savedGames.Open(_filename, conflict => Resolve(conflict, onConflict), (status, game) =>
        {
            _openGame = game;
            if (status != SavedGameStatus.Success)
            {
                Logger.WriteError("The saved game could not be opened: {0}", status);
            }

            // A timeout opens again with one retry fewer, and opened is not called until the chain
            // of attempts ends.
            if (retries > 0 && status == SavedGameStatus.TimeoutError)
            {
                Open(onConflict, opened, retries - 1);
            }
            else if (retries > 0 && status == SavedGameStatus.AuthenticationError && SocialManager.Instance is { } social)
            {
                social.Authenticate(isSignedIn =>
                {
                    if (isSignedIn)
                    {
                        Open(onConflict, opened, retries);
                    }
                    else
                    {
                        opened?.Invoke(null);
                    }
                });
            }
            else
            {
                opened?.Invoke(game);
            }
        });
}

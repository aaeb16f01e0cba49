using Pommo.MasterData;

namespace Pommo.GameData;

// The record that lets the next start settle a play that was cut off.
internal sealed partial class UserDataController
{
    /// <summary>The record of the running play, or null.</summary>
    public UserInGameData? UserInGameData { get; private set; }

    public void CreateUserInGameData(string stageID, StageDatas.GameType gameType) =>
        UserInGameData = new UserInGameData(stageID, gameType);

    public void UpdateAndSaveUserInGameData(ItemStocks.ItemType itemType) => UserInGameData?.UpdateAndSave(itemType);

    public void DeleteUserInGameData()
    {
        UserInGameData.Delete();
        UserInGameData = null;
    }

    /// <summary>
    /// Ends the record of a play whose booking could not be saved. Its file stays, as the booking is only in memory: a start before
    /// the next save that succeeds settles the play as given up, and one after it finds the play booked.
    /// </summary>
    public void LeaveUserInGameData() => UserInGameData = null;

    /// <summary>Settles and deletes the record that an interrupted play left behind. A damaged one is only deleted.</summary>
    public void ResolveUserInGameData()
    {
        UserInGameData? interrupted = null;
        try
        {
            interrupted = UserInGameData.Load();
        }
        catch (InvalidDataException error)
        {
            Diagnostics.Report($"The record of an interrupted play is damaged and was dropped. {error.Message}");
        }

        if (interrupted is { IsSettled: false })
        {
            UserInGameData.Delete();
            return;
        }

        if (interrupted is not { IsWitnessed: true })
        {
            // A record that cannot tell whether its play was booked goes first: a kill after the settling's save would otherwise have
            // the next start settle it again.
            UserInGameData.Delete();
            interrupted?.Resolve();
            return;
        }

        // One that can goes only once the settling is saved, so that a kill in between loses nothing. While the disk refuses the
        // save, it stays for the next start, which finds the play booked if a later save got through.
        if (interrupted.IsBooked || interrupted.Resolve())
        {
            UserInGameData.Delete();
        }
    }
}

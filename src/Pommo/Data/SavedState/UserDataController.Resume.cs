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

        // Deleted first: settling saves, and a kill after that save would have the next start charge the items again.
        UserInGameData.Delete();
        interrupted?.Resolve();
    }
}

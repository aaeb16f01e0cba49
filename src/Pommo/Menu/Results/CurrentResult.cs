using Pommo.MasterData;
using Pommo.Packet;

namespace Pommo.Menu;

/// <summary>The outcome that the current result screen shows.</summary>
internal static class CurrentResult
{
    public static BaseResultMenutData Data => Main.Instance.CurrentMenuScene?.MenuDataManager?.MenuData as BaseResultMenutData
        ?? throw new InvalidOperationException("The current scene is no result screen.");

    /// <summary>A screen that the game was started in has no play behind it, and shows a blank outcome.</summary>
    public static StageResultDataPacket Packet
    {
        get
        {
            if (Data.GameResultDataPacket is not { } packet)
            {
                Data.InitializeData(packet = new StageResultDataPacket());
            }

            return packet;
        }
    }

    public static StageDataParam? Stage => Main.Instance.StageDataManager.GetParam(Packet.StageID);

    /// <summary>The characters that the rewards name, each once, in the order won.</summary>
    public static IEnumerable<string> RewardedCharacterIDs(StageResultDataPacket packet) =>
        packet.RewardList.SelectMany(row => RewardDatas.GetIDs(row.Params.CharacterIDs)).Where(id => id.Length > 0).Distinct();
}

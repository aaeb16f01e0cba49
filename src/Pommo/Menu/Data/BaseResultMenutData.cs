using Pommo.Packet;

namespace Pommo.Menu;

/// <summary>The outcome that a result screen shows, with the packets that it arrived among.</summary>
internal abstract class BaseResultMenutData : MenuData
{
    public StageResultDataPacket? GameResultDataPacket { get; private set; } =
        Incoming<StageResultDataPacket>(StageResultDataPacket.RESULT_DATA_PACKET);

    public ScenePacketManager? PrevPacketManager { get; } = Main.Instance.SceneLoader.GetPrevScenePacketManager();

    // Presets that no play fills in; the displays that read them are in no shipped scene.
    public int Score { get; set; } = 100000;

    public int Coin { get; set; }

    public int OzonBall { get; set; }

    public int Exp { get; set; }

    public int DropPommoue { get; set; } = 10;

    public void InitializeData(StageResultDataPacket packet) => GameResultDataPacket = packet;
}

internal sealed class SinglePlayResultMenuData : BaseResultMenutData;

internal sealed class MultiPlayResultMenuData : BaseResultMenutData;

internal sealed class BossBattleResultMenuData : BaseResultMenutData;

internal sealed class ChallengePrizeResultMenuData : BaseResultMenutData;

internal sealed class SecretPlayResulMenutData : BaseResultMenutData;

internal sealed class RankingPlayResulMenutData : BaseResultMenutData;

using Pommo.Debugging;
using Pommo.Flow;
using Pommo.Network.Buttle;
using Pommo.Scenes.Play;

namespace Pommo.Scenes.Debugging;

/// <summary>A real match under the debug panels: a network battle, with the computer in the missing peer's place.</summary>
internal static class DebugPlayScene
{
    public const string Name = "DebugPlay";

    private const string StageID = "0100010001";

    public static SceneObject Build()
    {
        var server = new SceneObject("Server").Attach(new Server());
        return new SceneObject(Name, server.SceneObject)
            .With(new BattlePlaySetting { _server = server }, new ConnectServer(), new Client(), new OnStarted(StartMatch));
    }

    private static void StartMatch()
    {
        DirectStart.HandStage(StageID);
        MultiPlayScene.Build()
            .Set<GamePlayScene>(static play => play._gameType = AppDefine.GameType.Battle).Add(DebugPanels.Build()).Spawn();
    }
}

using Pommo.MasterData;
using Pommo.Transitions;

namespace Pommo.Flow;

/// <summary>A shortcut to the play scene of a stage. It builds no packet: the stage is whichever the installed one names.</summary>
internal static class StageLoder
{
    public static void OnPlayGame(string stageID)
    {
        SceneType? scene = StageDatas.GetGameType(stageID) switch
        {
            StageDatas.GameType.Solo => SceneType.SinglePlay,
            StageDatas.GameType.Multi => SceneType.MultiPlay,
            StageDatas.GameType.BossBattle => SceneType.BossBattle,
            StageDatas.GameType.ChallengePrize => SceneType.ChallengePrize,
            _ => null,
        };

        if (scene is not null)
        {
            Main.Instance.SceneLoader.LoadScene(scene.Value, TransitionType.SimpleImage, prevScene: null);
        }
    }
}

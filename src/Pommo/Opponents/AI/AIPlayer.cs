using Pommo.GeneticAlgorism.Evalute;
using Pommo.MasterData;

namespace Pommo.Actor;

/// <summary>The computer player's actor.</summary>
internal sealed class AIPlayer : ActorPlayer
{
    private const float LANDING_TIME = 0.05f;

    public AIPlayer(MultiPlayAIParam aiParam, PlayerType playerType = PlayerType.Other)
        : base(playerType)
    {
        AIParam = aiParam;
        Status.MaxLandingTime = LANDING_TIME;
    }

    public MultiPlayAIParam AIParam { get; set; }

    /// <summary>The row's weights as they are now, in a record of their own that workers can read while the row changes.</summary>
    public MultiPlayEvaluteWeight EvaluteWeight => new()
    {
        ChangeEnemyTile = AIParam.ChangeEnemyTile,
        CreateSquare = AIParam.CreateSquare,
        ExpandSquare = AIParam.ExpandSquare,
        BrokenEnemySqure = AIParam.BrokenEnemySquare,
    };
}

/*
 * Gives names to the slots of one weight array, so the order of the defaults must match the index
 * that each property uses.
 */
namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>What each result of a placement is worth to the computer player, for each tile.</summary>
internal sealed class MultiPlayEvaluteWeight() : EvaluteWeightBase([.. DefaultWeight])
{
    /// <summary>
    /// The spread in the constructor call copies these into a new array, so setting a weight on one
    /// instance leaves the defaults as they are.
    /// </summary>
    public static ReadOnlySpan<float> DefaultWeight => [18.895899f, 5.405754f, 20, 8.962388f, 23.962387f];

    public float ChangeEnemyTile { get => Weights[0]; set => Weights[0] = value; }
    public float CreateSquare { get => Weights[1]; set => Weights[1] = value; }
    public float ExpandSquare { get => Weights[2]; set => Weights[2] = value; }
    public float BrokenEnemySqure { get => Weights[3]; set => Weights[3] = value; }
    public float HightPriotiryTile => Weights[4];

    public override string ToString() => FormattableString.Invariant($"""
        ChangeEnemyTile : {ChangeEnemyTile}
        CreateSquare : {CreateSquare}
        ExpandSquare : {ExpandSquare}
        BrokenEnemySqure : {BrokenEnemySqure}
        HightPriotiryTile : {HightPriotiryTile}

        """).ReplaceLineEndings();
}

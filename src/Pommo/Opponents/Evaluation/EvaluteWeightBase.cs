namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>The weights by which an evaluator adds up what a placement achieves.</summary>
internal abstract class EvaluteWeightBase(float[] weights)
{
    protected float[] Weights => weights;
}

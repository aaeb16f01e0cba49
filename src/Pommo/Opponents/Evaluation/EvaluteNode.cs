namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>A request in a tree of moves. The computer looks one move ahead, so it evaluates the root alone.</summary>
internal sealed class EvaluteNode(EvaluteStageData stageData)
{
    private readonly List<EvaluteNode> _childList = [];

    public EvaluteStageData StageData => stageData;
    public EvaluteNode? Parent { get; private set; }
    public IReadOnlyList<EvaluteNode> ChildList => _childList;

    public void AddChild(EvaluteNode child)
    {
        child.Parent = this;
        _childList.Add(child);
    }
}

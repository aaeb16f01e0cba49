namespace Pommo.Engine.Animation;

/// <summary>A state of a graph.</summary>
internal sealed class GraphState(string name, Clip clip)
{
    public string Name => name;

    public Clip? Override { get; set; }

    public Clip Clip => Override ?? clip;

    public List<GraphTransition> Transitions { get; } = [];

    public List<StateBehaviour> Behaviours { get; } = [];

    public Parameter? SpeedFactor { get; set; }

    public Parameter? CycleOffset { get; set; }
}

/// <summary>A way out of a state: open when its condition, if any, has the wanted value and the state has run for its exit time.</summary>
internal sealed record GraphTransition(string Target, Parameter? Condition, bool Wanted, float? ExitTime);

internal enum ParameterKind
{
    Trigger,
    Bool,
    Float,
}

/// <summary>A named value that the game sets and a graph reads.</summary>
internal sealed class Parameter(ParameterKind kind)
{
    public ParameterKind Kind => kind;

    public bool IsSet { get; set; }

    public float Value { get; set; }
}

namespace Pommo.Engine.Animation;

/// <summary>
/// The states of one animator. A layer starts in its first state, and a transition belongs to the state written before it:
/// <code>
/// new AnimationGraph()
///     .State("Spawn", new Clip().Scale(body, (0, 0), (0.2f, 1, Ease.OutBack))).Then("Idle")
///     .State("Idle", Clip.Loop().MoveY(body, Curve.Wave(6, 2))).On("DamageTrigger", "Damage")
///     .State("Damage", new Clip().Rotate(body, Curve.Wobble(15, 0.4f))).Then("Idle")
///     .AnyState("HideTrigger", "Hide")
///     .State("Hide", new Clip().Hide(body))
/// </code>
/// Transitions are cuts. Those from any state are tried first, then the state's own in the order written.
/// </summary>
public sealed class AnimationGraph
{
    private GraphState? _last;

    internal List<GraphLayer> Layers { get; } = [new(0)];

    internal Dictionary<string, Parameter> Parameters { get; } = [];

    internal List<StateBehaviour> Behaviours { get; } = [];

    internal HashSet<string> Ignored { get; } = [];

    private GraphState Last => _last ?? throw new InvalidOperationException("Write a state before what belongs to it.");

    /// <summary>Adds a state. One with no clip shows the rest pose and is over after one step.</summary>
    public AnimationGraph State(string name, Clip? clip = null)
    {
        _last = new GraphState(name, clip ?? new Clip());
        Layers[^1].Add(_last);
        return this;
    }

    /// <summary>Goes on by itself once the state has played through, which queries can see for one frame.</summary>
    public AnimationGraph Then(string target, float exitTime = 1) => Leave(new GraphTransition(target, null, true, exitTime));

    /// <summary>Goes on when a trigger is set, and clears it. With an exit time it also waits for that normalised time.</summary>
    public AnimationGraph On(string trigger, string target, float? exitTime = null) =>
        Leave(new GraphTransition(target, Declare(trigger, ParameterKind.Trigger), true, exitTime));

    /// <summary>Goes on while a boolean has a value.</summary>
    public AnimationGraph When(string boolean, bool value, string target, float? exitTime = null) =>
        Leave(new GraphTransition(target, Declare(boolean, ParameterKind.Bool), value, exitTime));

    /// <summary>Goes to a state from every state of this layer, that state included, when a trigger is set.</summary>
    public AnimationGraph AnyState(string trigger, string target)
    {
        Layers[^1].AnyState.Add(new GraphTransition(target, Declare(trigger, ParameterKind.Trigger), true, null));
        return this;
    }

    /// <summary>Multiplies the state's speed by a float parameter, which starts at 1. Below zero a loop runs backwards.</summary>
    public AnimationGraph SpeedBy(string parameter)
    {
        Last.SpeedFactor = Declare(parameter, ParameterKind.Float);
        Last.SpeedFactor.Value = 1;
        return this;
    }

    /// <summary>Shifts the pose of a looping state by a float parameter, in laps, so that neighbours do not move in step.</summary>
    public AnimationGraph OffsetBy(string parameter)
    {
        Last.CycleOffset = Declare(parameter, ParameterKind.Float);
        return this;
    }

    public AnimationGraph Behaviour(StateBehaviour behaviour)
    {
        Last.Behaviours.Add(behaviour);
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Declares booleans that no transition reads: clips write them and the game asks for them.</summary>
    public AnimationGraph Bools(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Declare(name, ParameterKind.Bool);
        }

        return this;
    }

    /// <summary>Declares state and parameter names that the game uses and this graph lacks on purpose, so that none is reported.</summary>
    public AnimationGraph Ignore(params IEnumerable<string> names)
    {
        Ignored.UnionWith(names);
        return this;
    }

    /// <summary>Starts the next layer. Layers play side by side, and a later one wins a property that two of them key.</summary>
    public AnimationGraph Layer()
    {
        Layers.Add(new GraphLayer(Layers.Count));
        _last = null;
        return this;
    }

    private AnimationGraph Leave(GraphTransition transition)
    {
        Last.Transitions.Add(transition);
        return this;
    }

    private Parameter Declare(string name, ParameterKind kind)
    {
        if (!Parameters.TryGetValue(name, out var parameter))
        {
            Parameters[name] = parameter = new Parameter(kind);
        }

        return parameter.Kind == kind ? parameter : throw new ArgumentException($"\"{name}\" is already a {parameter.Kind}.", nameof(name));
    }
}

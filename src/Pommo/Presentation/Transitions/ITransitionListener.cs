namespace Pommo.Transitions;

/// <summary>Is told of each step of a transition.</summary>
internal interface ITransitionListener
{
    void StartTransition();

    /// <summary>The screen is covered.</summary>
    void StartMainProcess();

    void FinishMainProcess();

    /// <summary>The screen is uncovered again.</summary>
    void FinishTransition();
}

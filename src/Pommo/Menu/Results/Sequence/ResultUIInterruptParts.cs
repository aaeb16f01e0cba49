namespace Pommo.UI;

/// <summary>An element of a result that holds the sequence until it is done.</summary>
internal abstract class ResultUIInterruptParts : Component
{
    public bool IsFinish { get; protected set; }
}

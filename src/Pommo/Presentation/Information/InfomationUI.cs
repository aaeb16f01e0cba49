namespace Pommo.UI;

/// <summary>A card that explains one thing that a stage can hold.</summary>
internal abstract class InfomationUI : Component
{
    /// <summary>Builds the card's look under a page. Most cards are never shown, so none is built before that.</summary>
    internal required Template _content;

    /// <summary>Whether the key is of this card's kind, and is what it explains.</summary>
    public abstract bool Check(object targetObjectType);
}

namespace Pommo.Tutorial;

/// <summary>Marks an object as a page of a book.</summary>
internal sealed class TutorialPageUI : Component;

namespace Pommo.Tutorial;

/// <summary>Marks the panel under which a scene's tutorials are created.</summary>
internal sealed class TutorialParentPanel : Component;

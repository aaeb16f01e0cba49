namespace Pommo.UI;

/// <summary>The page that holds a list of the characters, for reading about them.</summary>
internal sealed class CharacterProfileUI : GameMenuPageUI;

namespace Pommo.Storage;

/// <summary>A deciphered text resource.</summary>
internal sealed record TextAsset(string Text);

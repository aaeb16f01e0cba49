namespace Pommo.Engine.Animation;

/// <summary>Where a layer of an animator stands.</summary>
/// <param name="NormalizedTime">Time in the state over its length. It keeps growing past 1, whether the state loops or not.</param>
public readonly record struct StateInfo(string Name, float NormalizedTime, float Length, bool Loops);

namespace Pommo.Referee;

/// <summary>Watches a play, frame by frame.</summary>
internal abstract class BaseReferee
{
    public abstract void Update();
}

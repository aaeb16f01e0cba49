namespace Pommo.UI;

/// <summary>A pool of scores that fly to their counter.</summary>
internal sealed class MovingScoreManager : MovingObjectManager
{
    public void Play(Vector3 start, long score) => (Play(start) as MovingScoreUIContorller)?.SetScore(score);
}

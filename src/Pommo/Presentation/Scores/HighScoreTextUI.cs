namespace Pommo.UI;

/// <summary>A high score that counts up to what its owner supplies.</summary>
internal sealed class HighScoreTextUI : NumberTextUI
{
    internal required Func<int> _source;

    public override void DeltaTimeUpdate(float deltaTime)
    {
        _currentPoint = _source();
        base.DeltaTimeUpdate(deltaTime);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        ShowAtOnce(_source());
    }
}

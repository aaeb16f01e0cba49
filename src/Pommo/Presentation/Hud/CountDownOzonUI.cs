namespace Pommo.UI;

/// <summary>The disturbance that must still go before the stage is clear.</summary>
internal sealed class CountDownOzonUI : Component
{
    internal required ImmediateNumberUI _imidiateNumberUI;

    public ImmediateNumberUI ImidiateNumberUI => _imidiateNumberUI;

    protected override void OnUpdate()
    {
        if (CurrentPlay.Data is { } data)
        {
            ImidiateNumberUI.SetNum(Math.Max(0, data.DistrubPoint - data.ClearLine));
        }
    }
}

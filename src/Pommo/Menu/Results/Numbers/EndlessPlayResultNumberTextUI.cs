using Pommo.Packet;

namespace Pommo.UI;

/// <summary>Counts up to a number of an endless play. That mode keeps no score, so only its time is real.</summary>
internal sealed class EndlessPlayResultNumberTextUI : NumberTextUI
{
    private const int PRESET_POINT = 494949;

    internal Kind _pointKind;

    public enum Kind
    {
        SumScore,
        Time,
        HighScore,
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        _currentPoint = ToPoint(GetRealPoint(World.Current.Scenes.Find<EndlessPlayResultManager>()?.ResultData));
    }

    private double GetRealPoint(StageResultDataPacket? result) => _pointKind == Kind.Time ? result?.Time ?? 0 : PRESET_POINT;
}

using Pommo.Packet.Combo;

namespace Pommo.Score;

/// <summary>A rule for what a finished combo is worth.</summary>
internal interface IScoreCalculator
{
    /// <param name="packet">Must have been tallied.</param>
    long FinishCombo(ComboPacket packet);
}

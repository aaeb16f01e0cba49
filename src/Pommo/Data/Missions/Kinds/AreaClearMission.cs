/*
 * Treats one area's clear as a yes-or-no goal, so every answer derives from IsSuccess and progress
 * has no steps between 0 and 1.
 */
namespace Pommo.Mission;

/// <summary>Clear the area Value1.</summary>
internal sealed class AreaClearMission : MissionBase
{
    public override bool IsSuccess() => Player.IsClearArea(Row.Value1);

    public override string GetCheckTargetValue() => IsSuccess() ? "1" : "0";

    public override float GetProgress() => IsSuccess() ? 1f : 0f;

    /// <summary>
    /// Shows "0 / 1" until the area is cleared and "1 / 1" afterwards.
    /// </summary>
    public override string GetProgressString() => $"{GetCheckTargetValue()} / 1";
}

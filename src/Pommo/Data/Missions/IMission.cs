using Pommo.MasterData;

namespace Pommo.Mission;

/// <summary>A row of the mission table, measured against the saved state whenever it is asked. It never changes that state.</summary>
internal interface IMission
{
    string ID { get; }

    void Inialize(MissionDataItem item);

    /// <summary>The goal, as the player sees it.</summary>
    string GetCheckTargetValue();

    /// <summary>Whether the goal is met right now.</summary>
    bool IsSuccess();

    /// <summary>From 0 to 1.</summary>
    float GetProgress();

    /// <summary>Such as "3 / 10".</summary>
    string GetProgressString();

    /// <summary>Whether the mission is offered to the player yet.</summary>
    bool CanPlay();
}

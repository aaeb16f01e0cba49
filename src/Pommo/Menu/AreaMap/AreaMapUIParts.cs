/*
 * Holds the positions and icon templates that the builder reads, grouped by layer and kind, and
 * passes the manager's elevator commands to the animator. Without an animator the commands do
 * nothing, and the state check answers false.
 */
using Pommo.Engine.Animation;

namespace Pommo.UI.AreaMap;

/// <summary>Where an area's stages stand, and its elevator.</summary>
internal sealed class AreaMapUIParts : Component
{
    internal required AreaMapUIPartsSet[] _areaMapUIPartsSets;
    internal Animator? _elevatorAnimator;

    public enum PartsSetType
    {
        Ground,
        Cloud,
        Secret,
        kMax = 4,
    }

    /// <summary>
    /// The first set of the type wins. Null means that the map has no such set, and the builder
    /// then makes no icons for it.
    /// </summary>
    public AreaMapUIPartsSet? GetPartsSet(PartsSetType type) => Array.Find(_areaMapUIPartsSets, set => set.PartsSetType == type);

    public void PlayElevatorAnimation(string state) => _elevatorAnimator?.Play(state);

    public void SetElevatorAnimationTrigger(string trigger) => _elevatorAnimator?.SetTrigger(trigger);

    public bool CheckElevatorAnimationState(string state) => _elevatorAnimator?.IsIn(state) ?? false;

    /// <summary>The stages of one layer, by kind.</summary>
    internal sealed class AreaMapUIPartsSet
    {
        public required PartsSetType PartsSetType;
        public AreaMapUIOnePartsSet StagePartSet = new();
        public AreaMapUIOnePartsSet BossPartSet = new();
        public AreaMapUIOnePartsSet SecretStagePartSet = new();
        public AreaMapUIOnePartsSet SecretAreaJumpPartSet = new();
        public AreaMapUIOnePartsSet EventStagePartSet = new();
        public AreaMapUIOnePartsSet EventSecretStagePartSet = new();
    }

    /// <summary>The stages of one kind. Position i is for stage number i.</summary>
    internal sealed class AreaMapUIOnePartsSet
    {
        public SceneObject? Road;
        /// <summary>
        /// Null leaves the whole kind off the map, even if it lists positions.
        /// </summary>
        public Template<AreaMapStageIcon>? StageIcon;
        public Transform[] Postisons = [];
    }
}

/*
 * Moves the screen between an area's ground and cloud layers. Arrow clicks and swipes go through
 * TryChangeGameField, which asks CanTransition first, while ToChangeGameFieldRoutine skips that
 * check and waits for the animation. Both end in ToChangeGameField, which triggers the elevator
 * and updates the layer, arrows, music and saved data. Field changes as soon as the elevator is
 * triggered, so only the animator's state tells whether it has arrived.
 */
using System.Collections;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI.AreaMap;

// An area has two layers, and an elevator between them. Every layer but the ground counts as the clouds.
internal sealed partial class AreaMapUIManager
{
    /// <summary>
    /// The first two are states and the last two are triggers of the elevator's animator, so they
    /// have to match its names.
    /// </summary>
    public const string GROUND_STATE = "Ground";
    public const string CLOUD_STATE = "Cloud";
    public const string TO_GROUND_TRIGGER = "ToGroundTrigger";
    public const string TO_CLOUD_TRIGGER = "ToCloudTrigger";

    /// <param name="checkAnimationState">Also asks that the elevator is at rest.</param>
    public bool CanTransition(GamePlayField toField, bool checkAnimationState) =>
        toField != Field && HasPlayableStage(AreaID, toField) && (!checkAnimationState || CheckAnimationState(StateOf(Field)));

    /// <summary>
    /// False without a loaded map or an elevator, so a transition that asks for this check is then
    /// refused.
    /// </summary>
    public bool CheckAnimationState(string state) => GetCurrentAreaMapUI()?.AreaMapUIParts.CheckElevatorAnimationState(state) ?? false;

    /// <summary>Changes the layer, if it differs, and waits until the elevator has arrived.</summary>
    public IEnumerator ToChangeGameFieldRoutine(GamePlayField toField)
    {
        if (Field != toField)
        {
            ToChangeGameField(toField);
            // Field is already toField here, so the wait is for the new layer's state.
            yield return Wait.Until(() => CheckAnimationState(StateOf(Field)));
        }
    }

    private static string StateOf(GamePlayField field) => field == GamePlayField.Ground ? GROUND_STATE : CLOUD_STATE;

    private static bool HasPlayableStage(string areaID, GamePlayField field) =>
        Player.HasPlayableStage(areaID, field == GamePlayField.Ground ? StageDatas.GameType.Multi : StageDatas.GameType.Solo);

    private void InitializeFieldArrows()
    {
        UpdateFieldJumpArrows();
        _fieldJumpToCloud?.Clicked += () => TryChangeGameField(GamePlayField.Cloud);
        _fieldJumpToGround?.Clicked += () => TryChangeGameField(GamePlayField.Ground);
    }

    private void UpdateFieldJumpArrows()
    {
        // The elevator is left out of the test because this also runs just as a move starts. With
        // the check, both arrows would be hidden then, and its arrival would not bring them back.
        _fieldJumpToCloud?.SceneObject.SetActive(CanTransition(GamePlayField.Cloud, checkAnimationState: false));
        _fieldJumpToGround?.SceneObject.SetActive(CanTransition(GamePlayField.Ground, checkAnimationState: false));
    }

    private void TryChangeGameField(GamePlayField toField)
    {
        if (CanTransition(toField, checkAnimationState: true))
        {
            ToChangeGameField(toField);
        }
    }

    private void ToChangeGameField(GamePlayField toField)
    {
        var ui = GetCurrentAreaMapUI();
        // The layer being left is still in Field at this point, so the extras of both layers are
        // active during the ride.
        ui?.SetVisibleExtra(Field);
        ui?.SetVisibleExtra(toField);
        ui?.AreaMapUIParts.SetElevatorAnimationTrigger(toField == GamePlayField.Ground ? TO_GROUND_TRIGGER : TO_CLOUD_TRIGGER);
        Field = toField;
        UpdateFieldJumpArrows();
        ui?.AreaMapBGM?.Play(toField);
        Player.LastPlayAreaField = toField;
        Player.SaveUserData(saveToCloud: false);
    }

    /// <summary>Shows the current layer, or the other one where that has nothing to play.</summary>
    private void RestElevator(AreaMapUI ui, string areaID)
    {
        var other = Field == GamePlayField.Ground ? GamePlayField.Cloud : GamePlayField.Ground;
        ui.AreaMapUIParts.PlayElevatorAnimation(StateOf(HasPlayableStage(areaID, Field) ? Field : other));
    }
}

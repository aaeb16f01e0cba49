/*
 * Writes the shown character's name and five status levels into a label. OnStart looks up the
 * detail view in the current scene and ties the button to UpdateCharacterInformation, which also
 * runs whenever the component is enabled. The text is a snapshot: it does not follow a later
 * change of character or level until one of these triggers runs again.
 */
using Pommo.Engine.UI;
using Pommo.MasterData;
using Pommo.UI.Characters;
using static Pommo.UI.Characters.CharacterInfo;

namespace Pommo.Debugging;

/// <summary>A developer's read-out of the numbers behind the status bars of the character screen.</summary>
internal sealed class BriefingController : ProcessorControllerBase
{
    private static readonly (StatusType Type, string Label)[] StatusLabels =
    [
        (StatusType.ComboExp, "Pキョク"),
        (StatusType.ComboTime, "リンP"),
        (StatusType.WaitTime, "Pール"),
        (StatusType.Score, "スコア"),
        (StatusType.Base, "ベース"),
    ];

    internal required Button? _refreshInformationButton;
    internal required Label _characterInformation;

    private CharacterStatusEditableDetailUI? _characterStatusDetailUI;

    public static float GetCharacterStatusLevel(CharacterLevelDataParam? row, StatusType type) =>
        CharacterStatusLevelLayoutUI.GetStatusLevel(type, row);

    public void UpdateCharacterInformation()
    {
        // Also covers an OnEnable that comes before OnStart has found the view; the label then
        // keeps its text.
        if (_characterStatusDetailUI?.TargetCharacterInfo is not { } shown)
        {
            return;
        }

        // Invariant formatting keeps the decimal point in every locale, so a level of 1.5 reads
        // "1.50".
        var lines = StatusLabels.Select(status =>
            FormattableString.Invariant($"{status.Label}: {GetCharacterStatusLevel(shown.CurrentLevelDataParm, status.Type):0.00}"));
        _characterInformation.Text = $"名前: {shown.DataParam.Name}\n{string.Join('\n', lines)}";
    }

    protected override void OnEnable() => UpdateCharacterInformation();

    protected override void OnStart()
    {
        _characterStatusDetailUI =
            Main.Instance.CurrentScene?.SceneObjectContainerManager.FindSceneObject<CharacterStatusEditableDetailUI>();
        AddClickAction(_refreshInformationButton, UpdateCharacterInformation);
        UpdateCharacterInformation();
    }
}

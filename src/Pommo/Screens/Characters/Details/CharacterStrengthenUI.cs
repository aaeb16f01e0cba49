/*
 * Lets the player choose a number of levels, see price and gain, and pay for them. Show stores the
 * character and activates the window, and OnEnable resets the choice. The level buttons change
 * TargetLevelUpCount, from which ChangeTargetLevel derives price, buttons and preview. Apply books
 * the purchase, then a routine waits for the effect before it closes the window.
 */
using System.Collections;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Social;

namespace Pommo.UI.Characters;

/// <summary>The window in which coins buy a character levels.</summary>
internal sealed class CharacterStrengthenUI : Component
{
    public static readonly Color TooDear = Color.Hex(0xFF4D5E);

    internal required Button _applyButton;
    internal required Button _cancelButton;
    internal required Button _targetLevelUpButton;
    internal required Button _targetLevelDownButton;
    internal required Label _targetLevelNeedExperienceText;
    internal required CharacterStatusDetailUI _detailUI;

    /// <summary>Celebrates the new level. It must destroy itself, for the window waits for that.</summary>
    internal Template? _effectObject;

    public CharacterInfo TargetCharacter { get => field ?? throw new InvalidOperationException("Open the window with Show."); private set; }

    public int TargetLevelUpCount { get; private set; }

    /// <summary>The coins that the player held when the window opened.</summary>
    public long OriginalLocalCurrency { get; private set; }

    /// <summary>
    /// Read live from the record, so it moves, and TargetLevel with it, as soon as Apply writes the
    /// new level.
    /// </summary>
    public int BaseLevel => TargetCharacter.Data.Level;

    public int TargetLevel => BaseLevel + TargetLevelUpCount;

    private static UserDataController Player => Main.Instance.UserDataController;

    public void Show(CharacterInfo characterInfo)
    {
        // Set before the activation, because OnEnable reads the character and the getter throws
        // without one.
        TargetCharacter = characterInfo;
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);

    public void AddTargetLevel(int addLevel)
    {
        TargetLevelUpCount += addLevel;
        ChangeTargetLevel();
    }

    public void ChangeTargetLevel()
    {
        var cost = CostOf(TargetLevel);
        var isAffordable = OriginalLocalCurrency >= cost;
        _targetLevelDownButton.Interactable = TargetLevelUpCount > 0;
        // Suppose 100 coins, a price of 80 for one level and 150 for two. At one level both this
        // and the apply button are on; at two the price turns red and both go off, leaving only
        // the way down.
        _targetLevelUpButton.Interactable = CanLevelUp(TargetLevel);
        _applyButton.Interactable = TargetLevel != BaseLevel && isAffordable;
        _targetLevelNeedExperienceText.Text = $"{cost}";
        _targetLevelNeedExperienceText.Color = isAffordable ? Color.White : TooDear;
        _detailUI.SetDetailCharacter(TargetCharacter, TargetLevel);
    }

    /// <summary>Whether the player may step on from that level. The step may lead beyond their means, so that they see its price.</summary>
    public bool CanLevelUp(int targetLevel) =>
        TargetCharacter.LevelDataManager?.IsMaxLevel(targetLevel) == false
        && targetLevel < TargetCharacter.LevelCap
        && OriginalLocalCurrency >= CostOf(targetLevel);

    public void Apply()
    {
        // Must be worked out before the level is written. Going from 3 to 5, the write makes
        // BaseLevel 5 and TargetLevel 7, and the price would then be that of another step.
        var cost = CostOf(TargetLevel);
        // Compares with the coins held now, not with those noted when the window opened.
        if (Player.GetLocalCurrency() < cost)
        {
            return;
        }

        TargetCharacter.Data.Level = TargetLevel;
        Player.AddLocalCurrency(-cost);
        Player.SaveUserData(saveToCloud: false);
        SocialManager.Instance?.ReportTotalCharacterLevelAchievement();
        StartRoutine(FinishRoutine());
    }

    protected override void OnEnable()
    {
        // Comes first, because an earlier purchase left the buttons off; ChangeTargetLevel then
        // switches off those that do not apply.
        SetButtonsInteractable(true);
        (OriginalLocalCurrency, TargetLevelUpCount) = (Player.GetLocalCurrency(), 0);
        ChangeTargetLevel();
    }

    protected override void OnStart()
    {
        _applyButton.Clicked += Apply;
        _cancelButton.Clicked += Close;
        _targetLevelUpButton.Clicked += () => AddTargetLevel(1);
        _targetLevelDownButton.Clicked += () => AddTargetLevel(-1);
    }

    private IEnumerator FinishRoutine()
    {
        // Keeps the player from buying again or cancelling while the effect plays.
        SetButtonsInteractable(false);
        var effect = _effectObject?.Spawn(SceneObject);
        while (effect.IsAlive())
        {
            yield return null;
        }

        Close();
    }

    /// <summary>
    /// The price from the present level up to the given one, or 0 for a character without a level
    /// sheet.
    /// </summary>
    private int CostOf(int level) => TargetCharacter.LevelDataManager?.GetNeedLevelExperience(BaseLevel, level) ?? 0;

    private void SetButtonsInteractable(bool isOn) =>
        _applyButton.Interactable = _cancelButton.Interactable =
            _targetLevelUpButton.Interactable = _targetLevelDownButton.Interactable = isOn;
}

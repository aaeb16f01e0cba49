/*
 * Joins a scrolling list of characters to a details view and lets the player equip one. The start
 * step builds the infos, fills the list, restores the remembered sorting and selects the equipped
 * character. A tap on a card comes back through SelectCharacter to SelectUpdate, which refreshes
 * both list and details. Apply equips and saves the current selection, and disabling the screen
 * saves the list settings.
 */
using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.UI.Characters;

/// <summary>A list of characters and the details of the selected one, as a page or as a window.</summary>
internal sealed class CharacterSelectUI : Component
{
    internal MenuData.SceneType _sceneType = MenuData.SceneType.None;
    internal Button? _applyButton;
    internal Button? _cancelButton;
    internal required ChracterScrolllListBaseUI _characterScrollListBaseUI;
    internal required CharacterDetailBaseUI _characterDetailBaseUI;

    /// <summary>The screen is a window, which applying and cancelling close.</summary>
    internal bool _popUpMode;

    /// <summary>The details are a window, which a tap on a card opens.</summary>
    internal bool _detailePopUpMode;
    internal bool _showOnlyEquipmentCharacter = true;

    private CharacterInfo? _currentCharacterInfo;

    public CharacterInfo[] CharacterInfos { get; private set; } = [];

    public bool IsShowOnlyEquipmentCharacter => _showOnlyEquipmentCharacter;

    private static UserDataController Player => Main.Instance.UserDataController;

    public void Show()
    {
        if (_popUpMode)
        {
            SceneObject.SetActive(true);
        }
    }

    public void Close()
    {
        if (_popUpMode)
        {
            SceneObject.SetActive(false);
        }
    }

    public void Cancel() => Close();

    /// <summary>
    /// Equips before refreshing, because SelectUpdate reads the equipped ID to place the list's
    /// mark and to set the button. With nothing selected it does nothing, and the window stays
    /// open.
    /// </summary>
    public void Apply()
    {
        if (_currentCharacterInfo is not { } chosen)
        {
            return;
        }

        Player.EquipCharacter(chosen.Data.ID);
        Player.SaveUserData(saveToCloud: false);
        SelectUpdate(chosen);
        Close();
    }

    public void SelectCharacter(CharacterInfo characterInfo) => SelectUpdate(characterInfo);

    public void SelectUpdate(CharacterInfo characterInfo)
    {
        // Must be read before the field is overwritten. The first selection, which the start step
        // makes for the equipped character, only fills the details; later ones also open their
        // window.
        var opensWindow = _detailePopUpMode && _currentCharacterInfo is not null;
        _currentCharacterInfo = characterInfo;
        _characterScrollListBaseUI.SelectCharacter(characterInfo, FindChracterInfo(Player.EquipCharacterID));
        _characterDetailBaseUI.SetDetailCharacter(characterInfo, CharacterDetailBaseUI.OWN_LEVEL);
        if (opensWindow)
        {
            _characterDetailBaseUI.SceneObject.SetActive(true);
        }

        // On a page the button is off while the equipped character is selected. A window leaves it
        // alone, so applying the same character there simply closes it.
        if (!_popUpMode)
        {
            _applyButton?.Interactable = characterInfo.Data.ID != Player.EquipCharacterID;
        }
    }

    public CharacterInfo? FindChracterInfo(string characterID) => Array.Find(CharacterInfos, info => info.Data.ID == characterID);

    /// <summary>
    /// Each listed ID needs both a saved record and a table row, as neither lookup is checked for
    /// null.
    /// </summary>
    public CharacterInfo[] CreateCharacterInfos() =>
    [
        .. (IsShowOnlyEquipmentCharacter ? Player.CreateHasCharacterIDs() : Player.CreateAllCharacterIDs())
            .Select(static id => new CharacterInfo(Player.GetCharacteStockData(id)!, Main.Instance.CharactorDataManager.GetParam(id)!)),
    ];

    protected override void OnStart()
    {
        var list = _characterScrollListBaseUI;
        CharacterInfos = CreateCharacterInfos();
        list.BuildList(CharacterInfos, SelectCharacter, _sceneType);
        if (Player.GetMenuData(_sceneType) is { } settings)
        {
            // Some orders switch the shown value, so the remembered one comes second.
            list.SortCharacterList(settings.SortType);
            list.ChangeCharacterVisibleParamter(settings.VisibleType);
        }

        _applyButton?.Clicked += Apply;
        _cancelButton?.Clicked += Cancel;
        if (FindChracterInfo(Player.EquipCharacterID) is { } equipped)
        {
            SelectUpdate(equipped);
        }

        // Hooked up last, so the selection made above does not call back into the list; later ones
        // do.
        _characterDetailBaseUI.OnSetDetailCharacter = list.UpdateCharacterListItem;
    }

    protected override void OnDisable()
    {
        // Until the start step the list holds its defaults, which must not replace the player's settings.
        if (IsStarted && Player.GetMenuData(_sceneType) is { } settings)
        {
            settings.VisibleType = _characterScrollListBaseUI.CurrentVisibleParamType;
            settings.SortType = _characterScrollListBaseUI.CurrentSortType;
            Player.SaveUserData(saveToCloud: false);
        }
    }
}

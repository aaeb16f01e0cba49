/*
 * Holds the characters, the chosen order, the shown value and the selection for a list of cards.
 * BuildList stores its arguments and empties the card list, and a derived class then spawns cards
 * and passes each to AddCard. Sorting reorders the stored array and calls BuildList again, so
 * cards do not outlive a sort; whatever must survive one is kept here in properties and put back
 * on the new cards.
 */
using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.UI.Characters;

/// <summary>What every list of character cards does: sorting, the value shown on the cards, and their frames.</summary>
internal abstract class ChracterScrolllListBaseUI : Component
{
    internal LinkDetailType _linkDetail = LinkDetailType.None;
    internal required Button _sortTypeSelectButton;
    internal required Label _sortTypeSelectText;
    internal required CharacterSortTypeSelectUI _sortTypeSelectUI;
    internal Button? _visibleChangeButton;
    internal Label? _visibleButtonText;

    /// <summary>The kind of details that a list leads to.</summary>
    public enum LinkDetailType
    {
        Information,
        Status,
        None,
    }

    /// <summary>
    /// This is the caller's own array, not a copy, so a sort also changes the order that the caller
    /// sees.
    /// </summary>
    public CharacterInfo[] CharacterInfos { get; private set; } = [];

    public VisibleParamType CurrentVisibleParamType { get; private set; } = VisibleParamType.Rarity;

    public SortType CurrentSortType { get; private set; } = SortType.ID;

    /// <summary>
    /// Setting this does not move a card by itself; it takes effect at the next sort.
    /// </summary>
    public bool IsReverseSort { get; set; }

    public Action<CharacterInfo>? SelectCharacterAction { get; private set; }

    public List<CharacterListItem> CharacterListItemList { get; } = [];

    public MenuData.SceneType SceneType { get; private set; }

    /// <summary>
    /// Both IDs are remembered so that a sort can mark the same characters on the rebuilt cards; an
    /// empty string stands for no character.
    /// </summary>
    public string SelectCharacterID { get; private set; } = "";

    public string EquipCharacterID { get; private set; } = "";

    /// <summary>
    /// Lowest number first. It is the whole order for SortType.ID and the tie-break for the others.
    /// </summary>
    public static int CompareSortNumber(CharacterInfo a, CharacterInfo b) => a.DataParam.SortNomber.CompareTo(b.DataParam.SortNomber);

    public static string GetVisibleParamTypeString(VisibleParamType type) => type switch
    {
        VisibleParamType.Level => "レベル",
        VisibleParamType.Rarity => "レアリティ",
        VisibleParamType.Amount => "残機",
        VisibleParamType.None => "表示なし",
        _ => "",
    };

    public static string GetSortParamTypeString(SortType type) => type switch
    {
        SortType.Level => "Lv.",
        SortType.Rarily => "レアリティ",
        SortType.WaitTime => "クールタイム",
        SortType.ComboTime => "リンPタイム",
        SortType.Type => "タイプ",
        SortType.Score => "スコア",
        SortType.FirstGetDate => "入手",
        SortType.ID => "デフォルト",
        _ => "",
    };

    /// <summary>Takes the characters and forgets the old cards; a derived list then makes the new ones.</summary>
    public virtual void BuildList(
        CharacterInfo[] characterInfos, Action<CharacterInfo>? selectCharacterAction, MenuData.SceneType sceneType)
    {
        (CharacterInfos, SelectCharacterAction, SceneType) = (characterInfos, selectCharacterAction, sceneType);
        CharacterListItemList.Clear();
    }

    /// <summary>Sorts as the sort window was last told.</summary>
    public void SortCharacterList() => SortCharacterList(_sortTypeSelectUI.CurrentSortType);

    /// <summary>
    /// Sorts, rebuilds the cards and restores their marks. None, the answer of a cancelled window,
    /// leaves the list untouched.
    /// </summary>
    public void SortCharacterList(SortType type)
    {
        if (type == SortType.None)
        {
            return;
        }

        CurrentSortType = type;
        // Array.Sort does not keep equal elements in place, so ties are settled by sort number.
        // CharacterOrder gives 0 for ID, so there the sort number alone decides.
        Array.Sort(CharacterInfos, (a, b) => CharacterOrder.Compare(type, a, b) is var order and not 0 ? order : CompareSortNumber(a, b));
        // The cards show the value they were sorted by where one exists, and otherwise keep the
        // present one. This precedes BuildList because AddCard initializes each new card with
        // CurrentVisibleParamType.
        ChangeCharacterVisibleParamter(type switch
        {
            SortType.Level => VisibleParamType.Level,
            SortType.Rarily => VisibleParamType.Rarity,
            SortType.ID => VisibleParamType.None,
            _ => CurrentVisibleParamType,
        });
        // The finished order is turned round as a whole, so tied characters also come out with the
        // highest sort number first.
        if (IsReverseSort)
        {
            Array.Reverse(CharacterInfos);
        }

        BuildList(CharacterInfos, SelectCharacterAction, SceneType);
        // The rebuilt cards carry no marks yet, so the remembered selection is applied again.
        SelectCharacter(SelectCharacterID, EquipCharacterID);
        _sortTypeSelectText.Text = GetSortParamTypeString(type);
    }

    public void SelectCharacter(CharacterInfo selectCharacterInfo, CharacterInfo? equipCharacterInfo) =>
        SelectCharacter(selectCharacterInfo.Data.ID, equipCharacterInfo?.Data.ID ?? "");

    public void SelectCharacter(string selectCharacterID, string equipCharacterID)
    {
        (SelectCharacterID, EquipCharacterID) = (selectCharacterID, equipCharacterID);
        // Each card is told both answers, so the marks of the former selection are cleared in the
        // same pass.
        foreach (var card in CharacterListItemList)
        {
            card.SetCharacter(card.CharacterInfo.Data.ID == selectCharacterID, card.CharacterInfo.Data.ID == equipCharacterID);
        }
    }

    /// <summary>
    /// Refreshes the first card with the same ID, and does nothing when the list has none.
    /// </summary>
    public void UpdateCharacterListItem(CharacterInfo characterInfo) =>
        CharacterListItemList.Find(card => card.CharacterInfo.Data.ID == characterInfo.Data.ID)?.UpdateParamter();

    /// <summary>Steps on to the next value.</summary>
    public void ChangeCharacterVisibleParamter() =>
        ChangeCharacterVisibleParamter((VisibleParamType)(((int)CurrentVisibleParamType + 1) % (int)VisibleParamType.kMax));

    public void ChangeCharacterVisibleParamter(VisibleParamType type)
    {
        // kMax is the bound for stepping through the values, not a value that a card can show.
        if (type == VisibleParamType.kMax)
        {
            return;
        }

        CurrentVisibleParamType = type;
        // Only the existing cards are told here; later ones get the value from
        // CurrentVisibleParamType in AddCard.
        CharacterListItemList.ForEach(card => card.SetVisibleParamType(type));
        _visibleButtonText?.Text = GetVisibleParamTypeString(type);
    }

    protected static void DestroyChildren(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            child.Destroy();
        }
    }

    protected override void OnStart()
    {
        _sortTypeSelectButton.Clicked += () =>
            StartRoutine(Utility.ShowModalWindow(_sortTypeSelectUI.SceneObject, _sortTypeSelectUI.Show, SortCharacterList));
        // The button is optional; a list without one changes its shown value only through sorting
        // or a direct call.
        _visibleChangeButton?.Clicked += ChangeCharacterVisibleParamter;
    }

    /// <summary>Makes a new card stand for a character, as the last of the list.</summary>
    protected void AddCard(CharacterListItem card, CharacterInfo characterInfo)
    {
        // SelectCharacterAction is read at the click, not when the card is made, and it runs
        // before the card's new icon is updated.
        card._selectButton.Clicked += () =>
        {
            SelectCharacterAction?.Invoke(characterInfo);
            card.ShowNewIcon(_linkDetail);
        };
        card.Initialize(characterInfo, _linkDetail, CurrentVisibleParamType);
        CharacterListItemList.Add(card);
    }
}

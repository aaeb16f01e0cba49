/*
 * Shows one character as a card with picture, one chosen value, a new mark and a frame for
 * selected or equipped. Initialize has to come first, since the other updates read the character
 * it stores. After that the texts, the visible value and the frame can each be refreshed on their
 * own.
 */
using System.Globalization;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.GameData;
using static Pommo.UI.Characters.ChracterScrolllListBaseUI;

namespace Pommo.UI.Characters;

/// <summary>One character's card in a list. Its object is named by the character's ID.</summary>
internal sealed class CharacterListItem : Component
{
    internal required Button _selectButton;
    internal required Image _characterImage;
    internal required Sprite? _secretSprite;
    internal required GridLayout _rarityLayoutGroup;
    internal required Template _rarityImage;
    internal required Label _levelText;
    internal required Label _amountText;
    internal string _levelTextFormat = "LV.{0}";
    internal string _amountTextFormat = "{0}";
    internal required SceneObject _newImage;
    internal required Image _selectFrameImage;
    internal required Image _selectFrameTextImage;
    internal required SelectFrameInfo[] _selectFrameInfoArray;

    public enum SelectFrameType
    {
        Equip,
        Select,
    }

    /// <summary>
    /// Read only when SetVisibleParamType runs, so a change shows at the next call. The same holds
    /// for IsVisibleAmount.
    /// </summary>
    public bool IsVisibleLevel { get; set; } = true;

    public bool IsVisibleAmount { get; set; } = true;

    public VisibleParamType VisibleParam { get; private set; }

    public CharacterInfo CharacterInfo { get => field ?? throw new InvalidOperationException("The card is blank."); private set; }

    public void Initialize(CharacterInfo characterInfo, LinkDetailType type, VisibleParamType visibleParam)
    {
        // Stored first, because the texts and the new mark below are read from it, and the getter
        // throws while it is null.
        CharacterInfo = characterInfo;
        SceneObject.Name = characterInfo.Data.ID;
        _characterImage.Sprite = characterInfo.Data.Have ? CharacterInfo.LoadSprite(characterInfo.DataParam) : _secretSprite;
        UpdateParamter();
        _rarityLayoutGroup.Columns = characterInfo.DataParam.Rarity;
        // Spawns one mark per point of rarity and removes none, so a card is meant to be
        // initialized once. Rarity 3 gives three marks in three columns.
        for (var mark = 0; mark < characterInfo.DataParam.Rarity; mark++)
        {
            _rarityImage.Spawn(_rarityLayoutGroup.SceneObject);
        }

        ShowNewIcon(type);
        SetVisibleParamType(visibleParam);
    }

    /// <summary>
    /// Rewrites the texts from the record, hidden ones included, so switching the visible value
    /// later needs no new text.
    /// </summary>
    public void UpdateParamter()
    {
        _levelText.Text = string.Format(CultureInfo.InvariantCulture, _levelTextFormat, CharacterInfo.Data.Level);
        _amountText.Text = string.Format(CultureInfo.InvariantCulture, _amountTextFormat, CharacterInfo.AmountText);
    }

    /// <summary>
    /// The three values exclude one another, so at most one shows. A type other than these three
    /// hides them all.
    /// </summary>
    public void SetVisibleParamType(VisibleParamType visibleParam)
    {
        VisibleParam = visibleParam;
        _levelText.SceneObject.SetActive(visibleParam == VisibleParamType.Level && IsVisibleLevel);
        _rarityLayoutGroup.SceneObject.SetActive(visibleParam == VisibleParamType.Rarity);
        _amountText.SceneObject.SetActive(visibleParam == VisibleParamType.Amount && IsVisibleAmount);
    }

    /// <summary>
    /// Being selected outranks being equipped: a card that is both gets the Select frame. A card
    /// that is neither, or whose type has no entry in the array, loses its sprites and hides the
    /// frame.
    /// </summary>
    public void SetCharacter(bool isSelect, bool isEquip)
    {
        var frame = isSelect || isEquip ? FindSelectFrameInfo(isSelect ? SelectFrameType.Select : SelectFrameType.Equip) : null;
        (_selectFrameImage.Sprite, _selectFrameTextImage.Sprite) = (frame?.FrameSprite, frame?.FrameTextSprite);
        _selectFrameImage.SceneObject.SetActive(frame is not null);
    }

    /// <summary>Marks an owned character whose details of that kind have never been opened.</summary>
    public void ShowNewIcon(LinkDetailType type) => _newImage.SetActive(CharacterInfo.Data.Have && type switch
    {
        LinkDetailType.Status => !CharacterInfo.Data.ShowStatusDetail,
        LinkDetailType.Information => !CharacterInfo.Data.ShowInfomationDetail,
        _ => false,
    });

    public SelectFrameInfo? FindSelectFrameInfo(SelectFrameType type) =>
        Array.Find(_selectFrameInfoArray, frame => frame.FrameType == type);

    internal sealed record SelectFrameInfo(SelectFrameType FrameType, Sprite? FrameSprite, Sprite? FrameTextSprite);
}

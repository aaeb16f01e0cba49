/*
 * Fills the parts that the kinds of details have in common and remembers which character they
 * show. Subclasses override SetDetailCharacter, call the base first and then add their own labels.
 * A character that the player does not own appears under the secret word and picture.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using static Pommo.MasterData.CharacterDataParam;

namespace Pommo.UI.Characters;

/// <summary>A character's picture, name and rarity frame, which every kind of details shows.</summary>
internal class CharacterDetailBaseUI : Component
{
    /// <summary>As the level to show: the one that the character has.</summary>
    public const int OWN_LEVEL = -1;

    internal required Image? _rarityFrameImage;
    internal required RarityFrameInfo[] _rarityFrameSpriteArray;
    internal required Image _characterImage;
    internal required Label _nameText;
    internal string _secretWord = "???";
    internal Sprite? _secretSprite;
    internal Button? _closeButton;

    public delegate void SetDetailCharacterDelegate(CharacterInfo characterInfo);

    public CharacterInfo? TargetCharacterInfo { get; private set; }

    public SetDetailCharacterDelegate? OnSetDetailCharacter { get; set; }

    /// <summary>
    /// The level is of no use here; it is passed for the overrides that show one.
    /// </summary>
    public virtual void SetDetailCharacter(CharacterInfo chracterInfo, int detailLevel)
    {
        TargetCharacterInfo = chracterInfo;
        // A rarity without an entry in the array leaves the frame's present sprite in place.
        if (FindRarityFrameInfo(chracterInfo.DataParam.GetRarityType()) is { } frame)
        {
            _rarityFrameImage?.Sprite = frame.Sprite;
        }

        _nameText.Text = chracterInfo.Data.Have ? chracterInfo.DataParam.Name : _secretWord;
        _characterImage.Sprite = chracterInfo.Data.Have ? CharacterInfo.LoadSprite(chracterInfo.DataParam) : _secretSprite;
        // Runs within the base call, so the listener acts before an override has filled its own
        // labels.
        OnSetDetailCharacter?.Invoke(chracterInfo);
    }

    public RarityFrameInfo? FindRarityFrameInfo(RarityType rarity) =>
        Array.Find(_rarityFrameSpriteArray, frame => frame.RarityType == rarity);

    protected override void OnStart() => _closeButton?.Clicked += () => SceneObject.SetActive(false);

    internal sealed record RarityFrameInfo(RarityType RarityType, Sprite? Sprite);
}

/*
 * Builds the album: a grid of character cards and, handed out apart, the windows that lie in front
 * of it. The grid and the profile window are made first, then one CharacterSelectUI on the grid's
 * own object joins them. The caller must place both results, since the cards' component refers to
 * a profile outside its own tree.
 */
using Pommo.GameData;
using Pommo.UI.Characters;

namespace Pommo.Scenes.Characters;

/// <summary>The list of everyone, met or not, whose cards open their profiles.</summary>
internal static class CharacterAlbum
{
    /// <param name="windows">The sort and profile windows, which belong in front of the screen.</param>
    public static SceneObject Build(float width, float height, out SceneObject windows)
    {
        // The Information link brings the short choice of sort orders and leaves out the show
        // button.
        var cards = CharacterLists.Grid(ChracterScrolllListBaseUI.LinkDetailType.Information, width, height, out var sortWindow);
        windows = Ui.Cover("AlbumWindows", sortWindow, Profile().Ref(out CharacterInfomationDetailUI profile));
        return cards.With(new CharacterSelectUI
        {
            _sceneType = MenuData.SceneType.GameMenu,
            _showOnlyEquipmentCharacter = false,
            _detailePopUpMode = true,
            _characterScrollListBaseUI = cards.Require<ChracterScrolllListBaseUI>(),
            _characterDetailBaseUI = profile,
        });
    }

    private static SceneObject Profile()
    {
        // The title is empty because the component fills the banner's label with the name.
        var window = Theme.Window(
            "Profile", "",
            CharacterDetails.Portrait(380, out var frame, out var picture),
            Theme.Text("", 30).Named("Country").Ref(out Label country),
            Theme.Inset(Theme.ContentWidth, 180, Theme.Text("").Named("Story").Wrap(Theme.ContentWidth - 56).Ref(out Label story)),
            Theme.CloseButton().Ref(out Button close));
        // The label is found by path, so "Panel/Banner" must match the names inside Theme.Window;
        // the exclamation marks check nothing at run time.
        return window
            .With(new CharacterInfomationDetailUI
            {
                _rarityFrameImage = frame,
                _rarityFrameSpriteArray = CharacterDetails.RarityFrames,
                _characterImage = picture,
                _secretSprite = CharacterDetails.Secret,
                _nameText = window.Find("Panel/Banner")!.GetInChildren<Label>()!,
                _fromCountry = country,
                _infomationText = story,
                _closeButton = close,
            })
            .Inactive();
    }
}

/*
 * Builds the character tab's scene: a garden backdrop, the chosen character's details, a paged
 * card list and the button that takes the character along. BuildWith first makes the details,
 * which also yield the windows they open, then the canvas, whose CharacterSelectUI is handed the
 * list, the details and the button. Parts are joined through out variables filled while the tree
 * is built, so each must be made before the component that names it. The windows go into a layer
 * of their own, after the screen.
 */
using Pommo.GameData;
using Pommo.Scenes.Common;
using Pommo.UI;
using Pommo.UI.Characters;

namespace Pommo.Scenes.Characters;

/// <summary>The character tab: the fairies' garden in the clouds, where they are chosen and strengthened.</summary>
internal static class BriefingScene
{
    /// <summary>
    /// The position in this array sets a friend's place and bobbing, and Art names its folder under
    /// Character.
    /// </summary>
    private static readonly (string ID, string Art)[] Friends =
    [
        ("c0002", "Sakuramo"), ("c0003", "Wakabamo"), ("c0004", "Namimo"), ("c0005", "Hinatamo"),
        ("c0006", "Pikamo"), ("c0007", "Tsukiyomo"), ("c0008", "Auroramo"),
    ];

    /// <summary>
    /// Has no parameters, so it fits a parameterless delegate, which a method with a params
    /// parameter does not.
    /// </summary>
    public static SceneObject Build() => BuildWith();

    /// <param name="extras">Further objects of the scene.</param>
    public static SceneObject BuildWith(params ReadOnlySpan<SceneObject> extras)
    {
        // Comes first because both the canvas and the window layer below use what it hands out.
        var details = Details(out var windows).Ref(out CharacterDetailBaseUI detailUI).Listed();
        var screen = SceneFrame.Canvas(
                "Briefing",
                Garden(),
                details,
                Theme.Button("つれていく", Tone.Primary, 244, 104).Sounding("Se/Decide").GreyWhenOff().At(244, -40).Ref(out Button apply),
                CharacterLists.Paged(out var sortWindow).At(0, -312).Ref(out ChracterScrolllListBaseUI list))
            .With(new CharacterSelectUI
            {
                _sceneType = MenuData.SceneType.Briefing,
                _characterScrollListBaseUI = list,
                _characterDetailBaseUI = detailUI,
                _applyButton = apply,
            });
        // The sort window joins those of the details here, and the extras come last, after the
        // windows.
        return SceneFrame.Menu(
            AppDefine.MenuType.Briefing,
            [
                SceneFrame.Music("Bgm/Menu"),
                screen,
                SceneFrame.Windows([.. windows, sortWindow, Theme.SceneBack(SceneBackButtonController.HandlingType.ReturnToTitle)]),
                .. extras,
            ]);
    }

    /// <summary>
    /// Takes no hits, so the scenery does not catch presses meant for the controls.
    /// </summary>
    private static SceneObject Garden() => Ui.Image(
        "Briefing/Garden",
        [Scenery.Cloud(-320, 400, 0.6f, 0.7f), Scenery.Twinkles(340, 400).At(-192, 260), .. Friends.Select(Friend)]).Stretch().NoHits();

    /// <summary>Every friend that the player has made comes to play over the status card.</summary>
    private static SceneObject Friend((string ID, string Art) friend, int index)
    {
        // Index 0 bobs with 1.7 and index 6 with 2.72, so no two friends share the value. The
        // figure starts inactive and is left to the toggle component.
        var figure = Ui.Icon($"Character/{friend.Art}/Happy", 78).Bobbing(5, 1.7f + 0.17f * index).Inactive();
        // The component sits on the box, which stays active, and not on the figure it toggles. The
        // seven boxes run from x 28 to 328, centred on the status card's 178; another friend would
        // shift that middle. Even places stand at 440 and odd ones at 490.
        return Ui.Box("Friend", figure).At(28 + 50 * index, index % 2 == 0 ? 440 : 490)
            .With(new CharacterIDToggleObjectUI { _characterID = friend.ID, _toggleObject = figure, _checkOnes = true });
    }

    /// <summary>
    /// The windows are handed out and are not in the returned tree, so the caller must place them
    /// in the scene.
    /// </summary>
    private static SceneObject Details(out SceneObject[] windows)
    {
        windows =
        [
            TrainingWindows.Strengthen().Ref(out CharacterStrengthenUI strengthenUI),
            TrainingWindows.MorePlays().Ref(out CharacterIncreasePlayCountUI playsUI),
            CharacterDetails.Legend().As(out var legend),
        ];
        // Kept in a variable because its label is not handed out and has to be looked up among its
        // children below.
        var banner = Theme.Banner("", Tone.Good, 330).Named("Name").At(-192, 478);
        return Ui.Cover(
                "Details",
                CharacterDetails.Portrait(330, out var frame, out var picture).At(-192, 256),
                banner,
                Theme.Outlined("", 34).Named("Amount").At(-192, 56).Ref(out Label amount),
                Theme.Card(
                    376, 390,
                    Theme.Outlined("", 48, Palette.Gold).Named("Level").At(Anchor.TopLeft, 24, -20).Ref(out Label level),
                    Theme.IconButton("Help", size: 72).At(Anchor.TopRight, -14, -16).Ref(out Button help),
                    CharacterDetails.Bars(55, out var bars).At(0, -32)).At(178, 214),
                Theme.Button("つよくする", Tone.Good, 236, 104).GreyWhenOff().At(-248, -40).Ref(out Button strengthen),
                Theme.Button("残機をふやす", Tone.Violet, 244, 104).GreyWhenOff().At(-4, -40).Ref(out Button plays))
            .With(new CharacterStatusEditableDetailUI
            {
                _rarityFrameImage = frame,
                _rarityFrameSpriteArray = CharacterDetails.RarityFrames,
                _characterImage = picture,
                _nameText = banner.GetInChildren<Label>()!,
                _levelText = level,
                _amountText = amount,
                _statusLevelLayouts = bars,
                _strengthenButton = strengthen,
                _strengthenUI = strengthenUI,
                _increasePlayCountButton = plays,
                _increasePlayCountUI = playsUI,
                _descriptionButton = help,
                _descriptionUI = legend,
            });
    }
}

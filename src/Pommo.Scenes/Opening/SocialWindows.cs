/*
 * Builds the inactive windows for achievements and leaderboards, for cloud saves and for login.
 * Social puts two views in one place and hands them to SocialPopUI with their tabs; each view
 * brings a template for its rows and a loading notice that Social must add to the window. Cloud
 * shows the cloud's save and the device's save in two cards of the same make. Login needs the
 * component of the cloud window, so that window has to be built before it.
 */
using Pommo.CloudSaves;
using Pommo.Social;
using Pommo.UI;

namespace Pommo.Scenes.Opening;

/// <summary>The windows onto the games service. They come inactive.</summary>
internal static class SocialWindows
{
    private const float ViewHeight = 760;
    private const float RowWidth = 536;
    /// <summary>
    /// Room for two rows of area tabs: 2 × 76 and a gap of 4 make 156, which leaves 8 above the
    /// scores. With three tabs to a row, a seventh area would need more height here.
    /// </summary>
    private const float TabsHeight = 164;

    public static SceneObject Social()
    {
        var achievements = Achievements().Ref(out SocialAchievementUI achievementUI);
        var leaderboards = Leaderboards().Ref(out SocialLeaderboardUI leaderboardUI);
        var message = Theme.Notice("Message").Ref(out YesNoPopUpUI messagePopUp);
        var tabs = Layout.Row(12, Tab("実績").Ref(out Button first), Tab("ランキング").Ref(out Button second));
        // Made before the window, since the close button's handler is a method of this component.
        var popUp = new SocialPopUI
        {
            _achievementButton = first,
            _leaderboardButton = second,
            _achievementUI = achievementUI,
            _leaderboardUI = leaderboardUI,
            _messagePopUI = messagePopUp,
        };
        var views = Ui.Box("Views", achievements, leaderboards).Size(Theme.ContentWidth, ViewHeight);
        // The loading notices are made along with the views but have no parent until they are
        // added here. They go on the window and not inside the views, so an inactive view does not
        // hide its notice.
        return Theme.Window("Social", "みんなのきろく", tabs, views, Theme.CloseButton().OnClick(popUp.Close))
            .Add(achievementUI._loadingPopUI.SceneObject, leaderboardUI._loadingPopUI.SceneObject, message)
            .With(popUp)
            .Inactive();
    }

    /// <summary>
    /// The order of the parts shows the direction: download stands under the cloud's card and
    /// upload above the device's.
    /// </summary>
    public static SceneObject Cloud() => Theme.Window(
            "Cloud",
            "クラウドセーブ",
            SaveCard("CloudCard", "クラウド", "Sky/Cloud", out var cloud),
            Layout.Row(
                Theme.Button("ダウンロード", Tone.Sky).Sounding("Se/Decide").Ref(out Button download),
                Theme.Button("アップロード", Tone.Good).Sounding("Se/Decide").Ref(out Button upload)),
            SaveCard("LocalCard", "この端末", "Character/Pommo/Normal", out var local),
            Theme.CloseButton().Ref(out Button close))
        .Add(Theme.Notice("Message").Ref(out YesNoPopUpUI message))
        .With(new CloudUserDataPopUI
        {
            _cloudDataDesciption = cloud,
            _localDataDesciption = local,
            _downloadButton = download,
            _uploadButton = upload,
            _closeButton = close,
            _messagePopUI = message,
        })
        .Inactive();

    public static SceneObject Login(CloudUserDataPopUI cloud)
    {
        // The close button starts inactive, so the player cannot leave the window with it until it
        // is activated.
        var window = Theme.Window(
            "Login", Theme.Body("", 32).Ref(out Label description), Theme.CloseButton().Inactive().Ref(out Button close));
        // Attach gives back the component and not the window, as the close handler on the next
        // line needs it.
        var popUp = window.Attach(new SocialLoginPopUI { _description = description, _closeButton = close, _cloudUserDataPopUI = cloud });
        close.Clicked += popUp.Close;
        return window.Inactive();
    }

    // The open tab is the one that cannot be pressed, and it is the one to stand out.
    private static SceneObject Tab(string text)
    {
        // A second face with the same text, stretched over the button because it covers the first
        // one. It starts inactive to match a button that can be pressed, and takes no hits.
        var open = Ui.Image("Ui/Button/Primary", Theme.Outlined(text, 34).At(0, 8)).Stretch().NoHits().Inactive();
        // The highlight has no state of its own: setting Interactable to false brings it up and
        // true removes it. Code that changes tabs needs to touch nothing else.
        return Theme.Button(text, Tone.Plain, 284, 92).Sounding("Se/Page").Add(open)
            .Set<Button>(button => button.StateChanged += _ => open.SetActive(!button.Interactable));
    }

    /// <summary>
    /// Every call makes a new notice and returns its component alone, so the caller has to put the
    /// component's SceneObject into a window.
    /// </summary>
    private static YesNoPopUpUI Loading() =>
        Theme.Notice("Loading", CloudSaveManager.GetDescription(CloudSaveManager.StatusType.IsLoading), "キャンセル").Require<YesNoPopUpUI>();

    private static SceneObject Achievements()
    {
        var list = Layout.Column(6).Padding(14);
        return Theme.Scroll("Achievements", Theme.ContentWidth, ViewHeight, list)
            .With(new SocialAchievementUI { _loadingPopUI = Loading(), _contentItem = new(AchievementRow), _contentParent = list })
            .Inactive();
    }

    /// <summary>
    /// The picture lies here twice on one spot, first as a faint shadow and then in full colour,
    /// filled from the bottom. At a fill of 0.5 the lower half is coloured and the shadow shows
    /// above it. Both need the same sprite, and the shadow has to come first to stay beneath.
    /// </summary>
    private static SceneObject AchievementRow() => Theme.Card(
            RowWidth, 148,
            Ui.Icon(null, 100).At(Anchor.Left, 18, 6).Colored(Palette.Ink.WithAlpha(0.3f)).Ref(out Image shadow),
            Ui.Icon(null, 100).At(Anchor.Left, 18, 6).Set<Image>(static image => image.Fill = FillDirection.Upwards).Ref(out Image fill),
            Theme.Text("", 30).Size(290, 44).Align(Anchor.Left).BestFit().At(Anchor.Left, 132, 30).Ref(out Label title),
            Theme.Caption("").At(Anchor.Left, 132, -18).Ref(out Label description),
            Theme.Outlined("", 30, Palette.Gold).At(Anchor.Right, -22, 30).Ref(out Label points))
        .With(new SocialAchievementContentItemUI
        {
            _titleText = title,
            _descriptionText = description,
            _pointText = points,
            _pointImage = fill,
            _achievementImage = shadow,
        });

    private static SceneObject Leaderboards()
    {
        // One group is made here and caught by the template below, so all area tabs join it and
        // selecting one releases the others. A group made inside AreaTab would leave them
        // independent.
        var tabs = Layout.Grid(3, new Vector2(190, 76), 4).Anchor(Anchor.Top).With(new ToggleGroup(), out var group);
        var list = Layout.Column(4).Padding(14);
        return Ui.Cover(
            "Leaderboards", tabs, Theme.Scroll("Scores", Theme.ContentWidth, ViewHeight - TabsHeight, list).Anchor(Anchor.Bottom))
            .With(new SocialLeaderboardUI
            {
                _loadingPopUI = Loading(),
                _contentItem = new(ScoreRow),
                _contentParent = list,
                _contentButton = new(() => AreaTab(group)),
                _buttonParent = tabs,
            })
            .Inactive();
    }

    private static SceneObject AreaTab(ToggleGroup group)
    {
        var toggle = new Toggle { Group = group };
        // Starts with the sprite of the deselected state, so a new tab looks right before its
        // toggle first changes.
        var face = Ui.Image("Ui/Button/Sky", Theme.Outlined("", 24).BestFit().Stretch(12, 2, 12, 16).Ref(out Label label)).Size(190, 76);
        return Theme.Pressable("Area", face, toggle).Sounding("Se/Page").With(new SocialLeaderboardContentButtonUI
        {
            _label = label,
            _button = toggle,
            _selectedSprite = Sprite.Load("Ui/Button/Good"),
            _deselectedSprite = Sprite.Load("Ui/Button/Sky"),
        });
    }

    private static SceneObject ScoreRow()
    {
        // The portrait is 96 square in a box 80 high, so 8 is cut off at the top and the bottom.
        // The standard figure lies on the same spot beneath; the mask is handed over as an object
        // of its own, so that hiding it uncovers the figure.
        var mask = Ui.Box("Portrait", Ui.Icon(null, 96).Ref(out Image portrait)).Size(96, 80).At(Anchor.Left, 76, 6).Clip(20);
        return Theme.Card(
                RowWidth, 108,
                Theme.Outlined("", 36, Palette.Gold).At(Anchor.Left, 22, 6).Ref(out Label rank),
                Ui.Icon("Character/Pommo/Normal", 96).At(Anchor.Left, 76, 6).Ref(out Image standard),
                mask,
                Theme.Text("").Size(180, 44).Align(Anchor.Left).BestFit().At(Anchor.Left, 180, 6)
                    .Set<Label>(static label => label.ReadsTags = false).Ref(out Label name),
                Theme.Text("", 30).At(Anchor.Right, -22, 6).Ref(out Label score))
            .With(new SocialLeaderboardContentItemUI
            {
                _nameText = name,
                _rankText = rank,
                _scoreText = score,
                _defaultProfileImage = standard,
                _profileImageMask = mask,
                _profileImage = portrait,
            });
    }

    /// <summary>
    /// The round picture ends at 20 + 148 = 168 and the text starts at 186, so they stay 18 apart.
    /// The text has a fixed size and shrinks to fit, which keeps a long description inside the
    /// card.
    /// </summary>
    private static SceneObject SaveCard(string name, string heading, string picture, out Label description) => Theme.Inset(
        Theme.ContentWidth, 200,
        Ui.Image("Ui/Round/Sky", Ui.Icon(picture, 116).At(0, 8)).Size(148).At(Anchor.Left, 20, 12),
        Theme.Outlined(heading).Pivot(Anchor.Center).At(-196, -66),
        Theme.Text("").Named("Description").Size(384, 150).BestFit().Align(Anchor.Left)
            .At(Anchor.Left, 186, 0).Ref(out description)).Named(name);
}

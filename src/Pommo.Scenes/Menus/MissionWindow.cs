/*
 * Builds the mission window: two tabs, two lists that share one place, the buttons below them, a
 * reward list and a layer for pop-ups. Build makes the parts first and then hands them to
 * MissionListViewUI, which gets Row as a template instead of finished rows. Every row carries
 * templates of its own for the detail and bonus windows, and the pop-up layer made in Build is
 * passed down to it as their owner. Badge is separate from all this and makes the counter for a
 * button outside the window.
 */
using Pommo.Scenes.Common;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.UI.MissionListContentUI;
using static Pommo.UI.MissionListViewUI;

namespace Pommo.Scenes.Menus;

/// <summary>The mission list with its pop-ups, and the badge of the button that opens it.</summary>
internal static class MissionWindow
{
    private const float ListWidth = 616;
    private const float ListHeight = 780;
    /// <summary>
    /// Leaves 36 of the list's width free: 616 - 36 = 580, or 18 on either side of a centred row.
    /// </summary>
    private const float RowWidth = ListWidth - 36;

    /// <summary>It comes inactive, and opens by activation.</summary>
    public static SceneObject Build()
    {
        var popUps = Ui.Cover("PopUps");
        var rewards = RewardTemplates.RewardList().Ref(out RewardListUI rewardList);
        var badge = Theme.Badge("").At(Anchor.TopLeft, -10, 12);
        var tabs = Layout.Row(
            8, Tab(ListType.CanRecive, "ちょうせん中", out var openTab).Add(badge), Tab(ListType.RecivedReward, "うけとりずみ", out var doneTab));
        // Both lists lie in the same box, so one has to start inactive, and the open missions show
        // first. The out values are the columns inside the scrolls, where rows are added; the
        // scrolls themselves are what is shown or hidden.
        var (open, done) = (List("Open", out var openRows), List("Received", out var doneRows).Inactive());
        var buttons = Layout.Row(
            8, Theme.CloseButton().Width(220).Ref(out Button close),
            Theme.Button("まとめてうけとる", Tone.Primary, 352).Ref(out Button all));
        var lists = Ui.Box("Lists", open, done).Size(Theme.ContentWidth, ListHeight);

        return Theme.Window("Missions", "ミッション", Layout.Column(12, tabs, lists, buttons))
            .Add(popUps, rewards)
            .With(new MissionListViewUI
            {
                _missionListItemTemplate = new(() => Row(popUps)),
                _canReciveRewardMissionTransform = openRows,
                _recivedRewardMissionTransform = doneRows,
                _canReciveRewardMissionListObject = open,
                _recivedRewardMissionListObject = done,
                _tabImageInfos = [openTab, doneTab],
                _closeButton = close,
                _allReceiveRewardButton = all,
                _rewardListUI = rewardList,
                _canReceiveRewardSE = SoundManager.SoundRequestItem.Se("Se/Stamp"),
                _canReciveRewardBadge = badge,
                _canReciveRewardCountText = badge.GetInChildren<Label>()!,
            })
            .Inactive();
    }

    /// <summary>For the top right corner of a button.</summary>
    public static SceneObject Badge()
    {
        // The counter sits on the outer box and only the inner badge starts inactive, so hiding
        // the badge does not switch off the object that carries the counter.
        var badge = Theme.Badge("").Pulsing(0.08f);
        var counter = new AchievementBadgeUI { _badgeObject = badge, _notifycationCountText = badge.GetInChildren<Label>() };
        return Ui.Box("MissionCount", badge.Inactive()).At(Anchor.TopRight, -12, -6).With(counter);
    }

    private static SceneObject Tab(ListType type, string text, out TabImageInfo info)
    {
        var tab = Theme.Button(text, Tone.Primary, 286, 88).Sounding("Se/Page");
        // The picture to swap is taken from the button's first child, so this depends on
        // Theme.Button putting its face there; Require needs an Image on it.
        info = new(type, MenuParts.SelectedTab, MenuParts.UnselectedTab, tab.Children[0].Require<Image>(), tab.Require<Button>());
        return tab;
    }

    private static SceneObject List(string name, out SceneObject rows) =>
        Theme.Scroll(name, ListWidth, ListHeight, Layout.Column(4).Padding(new Margins(0, 14)).As(out rows));

    private static SceneObject Row(SceneObject popUps)
    {
        RewardItemIcon[] slots = [RewardSlot(), RewardSlot(), RewardSlot()];
        // A RewardItemIcon keeps just its picture and label, so the slot's object is found again
        // as the label's parent. The label must therefore stay a direct child of the slot.
        var rewards = Layout.Row(6, [.. slots.Select(static slot => slot.AmoutText.SceneObject.Parent!)]).Named("Reward");
        // The button gets no sound of its own; Build gives the list Se/Stamp for receiving a
        // reward.
        var receive = Theme.Button("うけとる", Tone.Good, 184, 88).Sounding(null).Ref(out Button receiveButton);
        var cleared = Ui.Box("Cleared", receive.Pulsing(0.03f)).At(186, -20);
        var goal = Ui.Box("Goal", Gauge(out var bar), Theme.Text("", 24).Named("Progress").At(0, 34).Ref(out Label progress));
        var stamp = Ui.Image("Menu/Icon/Received").Size(104).At(176, -16).Turned(-12).Popping();
        // The goal belongs to the card and not to this box, so hiding the box's siblings would not
        // reach it. The clip hides the gauge and its text instead, because the stamp lands on
        // nearly the same spot.
        var received = Ui.Box("Stamped", stamp).NoHits().With(new Animator(new Clip().Hide(goal)));
        var bonus = Theme.Pressable("Bonus", Ui.Image("Menu/Icon/Gallery").Size(76), new Button()).At(44, -20).Ref(out Button bonusButton);
        var face = Theme.Card(
            RowWidth, 164,
            Theme.Text("", 28).Align(Anchor.Left).BestFit().Size(RowWidth - 96, 44).At(Anchor.TopLeft, 22, -12).Ref(out Label title),
            Ui.Image("Ui/Round/Sky", Ui.Icon("Ui/Icon/Help", 24).At(0, 2)).Size(44).At(Anchor.TopRight, -14, -10).NoHits(),
            rewards.At(Anchor.Left, 20, -18),
            goal.At(186, -34));
        var detail = Theme.Pressable("Detail", face, new Button());
        var row = new MissionListContentUI
        {
            _titleText = title,
            _progressText = progress,
            _progressBar = bar,
            _cleareBadge = cleared,
            _recivedReward = received,
            _reciveButton = receiveButton,
            _bonusButton = bonusButton,
            _rewardIcons = slots,
            _missionDetialWindowTemplate = new(DetailWindow),
            _missionBonusWindowTemplate = new(BonusWindow),
            _popupWindoeOwnerCanvas = popUps,
        };
        // The whole card is the detail button. The bonus and receive buttons are its siblings, not
        // its children, so each keeps its own press area, and the stamp takes no hits so that it
        // does not block the card. The click handlers need the finished row, which is why they are
        // attached only here.
        return Ui.Box("Mission", detail.OnClick(row.OpenMissionDetielPopUp), bonus.OnClick(row.OpenMissionBonusPopUp), cleared, received)
            .Size(RowWidth, 164)
            .With(row);
    }

    private static SceneObject Gauge(out Slider slider)
    {
        var gauge = Theme.Bar(Tone.Good, 168, 28, out var fill).With(new Slider { Interactable = false }, out slider);
        // The fill follows the slider through ValueChanged alone, so it is emptied by hand to be
        // right before the first change. Values pass unscaled: 0.25 on the slider sets a
        // FillAmount of 0.25.
        fill.FillAmount = 0;
        slider.ValueChanged += value => fill.FillAmount = value;
        return gauge;
    }

    private static RewardItemIcon RewardSlot()
    {
        // The inset is not returned, but it stays reachable as the parent of the label; Row relies
        // on that.
        Theme.Inset(
            84, 80,
            Ui.Icon(null, 68).At(0, 2).Ref(out Image icon),
            Theme.Outlined("", 22).At(Anchor.BottomRight, -2, -4).Ref(out Label amount));
        return new(icon, amount);
    }

    private static SceneObject DetailWindow()
    {
        var window = Theme.Window(
            "MissionDetail", "ミッション",
            Ui.Icon("Map/Parts/Missions", 110),
            Theme.Body("", 34).Ref(out Label title),
            Theme.Body("").Ref(out Label content),
            Theme.Inset(440, 76, Theme.Text("", 30).Colored(MenuParts.Accent).Ref(out Label progress)),
            Theme.Caption("").Ref(out Label condition),
            Theme.CloseButton().As(out var close));
        var detail = new MissionDetialUI
        {
            _titleText = title,
            _contentText = content,
            _progressText = progress,
            _playConditionText = condition,
        };
        // This window is made from a template for one showing and is not inactive like the main
        // window, so closing destroys it instead of hiding it.
        close.OnClick(detail.SelfDestroy);
        return window.With(detail);
    }

    private static SceneObject BonusWindow()
    {
        // The card is 540 by 554 and the picture 508 square, which leaves 16 at each side. Raising
        // it by 7 turns the 23 above and below into 16 above and 30 below.
        var frame = Ui.Box("Frame", Ui.Icon(null, 508).Ref(out Image picture)).Size(508).At(0, 7).Clip(14);
        var window = Theme.Window(
            "MissionBonus", "ごほうびイラスト",
            Theme.Body("", 32).Ref(out Label title),
            Theme.Card(540, 554, frame, Scenery.Twinkles(520, 520)),
            Layout.Row(Theme.CloseButton().As(out var close), Theme.Button("シェア", Tone.Sky).As(out var share)));
        var bonus = new MissionBonusUI { _titleText = title, _bonusImage = picture };
        close.OnClick(window.Destroy);
        share.OnClick(bonus.Share);
        return window.With(bonus);
    }
}

/*
 * Builds the window for one stage: its record, details, partner, boosts and start buttons, with
 * further windows nested inside. The sections come first, and each yields the labels, images and
 * buttons that change at run time. The window is then put together from them, its heading is
 * adjusted, and the manager component receives the collected references. Texts and pictures left
 * empty here are for that component to fill, so a new changeable part must be both placed in a
 * section and handed to the manager.
 */
using Pommo.MasterData;
using Pommo.Scenes.Characters;
using Pommo.Sound;
using Pommo.UI;
using Pommo.UI.Characters;
using Pommo.UI.StageSelect;
using static Pommo.MasterData.StageDatas;
using static Pommo.UI.StageSelect.StageSelectPopUpUIManager;

namespace Pommo.Scenes.Map;

/// <summary>The window that a stage's icon opens, with the windows that open from it. It comes inactive.</summary>
internal static class StagePopUp
{
    /// <summary>
    /// The ads component belongs to the caller and is merely passed on to the manager. The other
    /// windows are built here.
    /// </summary>
    public static SceneObject Build(AdsUI cards)
    {
        // The same three entries supply the pictures in the medal box and, joined by the one for
        // no rank, the manager's list.
        MedalInfo[] medals = [Medal(RankType.RankA, "A"), Medal(RankType.RankB, "B"), Medal(RankType.RankC, "C")];
        // Created ahead of its row because the row and the manager must hold the same instance.
        var highScore = new ImmediateNumberUI { _digits = Numerals.Digits(Numerals.ScoreDigits, 48, Palette.Gold), _alignMaxWidth = 210 };
        var record = Theme.Inset(
            Theme.ContentWidth, 236,
            Ui.Box("Medal", [Ui.Image("Map/Medal/None").As(out var noMedal), .. medals.Select(medal => medal.Medal)])
                .At(-190, 0).Scaled(1.1f),
            Theme.Caption("ハイスコア").At(Anchor.TopLeft, 204, -28),
            Numerals.Grouped("HighScore", highScore, ImmediateNumberUI.AlignmentType.Right).At(250, 72),
            Border(RankType.RankA, "A", 12, out var borderA),
            Border(RankType.RankB, "B", -34, out var borderB),
            Border(RankType.RankC, "C", -80, out var borderC));

        // The spread makes a real array. A lazy query would build new stars at each pass, and the
        // manager would then switch stars that are not in the row.
        SceneObject[] stars = [.. Enumerable.Range(0, 3).Select(static _ => Ui.Icon("Ui/Icon/Star", 50))];
        // Each gold star is laid on an empty one, which remains in view when the gold one is
        // hidden.
        var details = Layout.Row(
            8,
            Detail("ミッション", Layout.Row(-2, [.. stars.Select(static star => Ui.Icon("Ui/Icon/StarEmpty", 50).Add(star))]))
                .Ref(out Button missionButton),
            Detail("ランク", Ui.Icon("Map/Gift/Gold", 56)).Ref(out Button rankButton),
            Detail("せつめい", Ui.Image("Ui/Round/Sky", Ui.Icon("Ui/Icon/Info", 34).At(0, 2)).Size(58)).Ref(out Button descriptionButton));

        var partner = Theme.Inset(
            Theme.ContentWidth, 124,
            Ui.Icon(null, 150).Named("Character").At(-200, 12).Ref(out Image character).Bobbing(4),
            Theme.Caption("残機").At(-30, 26),
            Theme.Text("", 42).Named("Amount").At(-30, -16).Ref(out Label amount),
            Theme.Button("こうたい", Tone.Sky, 200, 88).At(Anchor.Right, -14, -4).Ref(out Button change));

        // The title is left empty because the stage's name goes into the label that Heading
        // returns.
        var window = Theme.Window(
            "StagePopUp", "",
            Layout.Column(
                14,
                record,
                details,
                partner,
                StageWindows.Boosts(StageDatas.GameType.Solo, out var boosts),
                StageWindows.StartRow("ブースト", out var video, out var play)));
        // Needs the finished window, since it looks the banner up inside it.
        var caption = StageWindows.Heading(window, out var close);
        // The manager is not given this button, so the closing is done here. The window is hidden
        // rather than destroyed and can be shown again.
        close.Clicked += () => window.SetActive(false);

        // As children of the window, these are hidden along with it. They are added after its
        // panel and so are drawn over it.
        return window
            .Add(
                Theme.ToolTip(out var toolTip),
                StageWindows.Missions().Ref(out StageMissionUI missions),
                StageWindows.Ranks().Ref(out StageClearRankUI ranks),
                StageWindows.Description().Ref(out StageDescriptionUI description),
                PartnerWindow.Build().Ref(out CharacterSelectUI partners),
                StageWindows.NotPlayable().Ref(out StageNotPlayablePop notPlayable))
            .With(new StageSelectPopUpUIManager
            {
                _stageCaptionText = caption,
                _hightScoreUI = highScore,
                _rankBorderTexts = [borderA, borderB, borderC],
                _medalInfos = [.. medals, new(RankType.None, noMedal)],
                _missionCompleteIcons = stars,
                _equipmentCharacterImage = character,
                _characterAmount = amount,
                _changeCharacterButton = change,
                _characterSelectUI = partners,
                _boostItemInfoArray = boosts,
                _toolTip = toolTip,
                _playButton = play,
                _adsButton = video,
                _adsUI = cards,
                _missionButton = missionButton,
                _missionUI = missions,
                _clearRankButton = rankButton,
                _clearRankUI = ranks,
                _stageDescriptionButton = descriptionButton,
                _descriptionUI = description,
                _stageNotPlayablePop = notPlayable,
                _playableSE = SoundManager.SoundRequestItem.Se("Se/Decide"),
                _unplayableSE = SoundManager.SoundRequestItem.Se("Se/Deny"),
            })
            .Inactive();
    }

    /// <summary>
    /// The medals start hidden, unlike the picture for no rank.
    /// </summary>
    private static MedalInfo Medal(RankType rank, string letter) => new(rank, Ui.Image($"Map/Medal/{letter}").Popping(0.15f).Inactive());

    /// <summary>
    /// Makes one line of the score table and gives out its rank with the empty score label. The
    /// lines stand 46 apart, at 12, -34 and -80, and are 44 high, so they do not overlap.
    /// </summary>
    private static SceneObject Border(RankType rank, string letter, float y, out RankTextInfo info)
    {
        var row = Ui.Box(
            $"Border{letter}",
            Ui.Icon($"Map/Medal/{letter}", 46).At(Anchor.Left, 0, -2),
            Theme.Text("", 28).At(Anchor.Right, 0, 0).Ref(out Label score));
        info = new(rank, score);
        return row.Size(270, 44).At(Anchor.Right, -30, y);
    }

    /// <summary>
    /// The picture takes no hits, so a press on it reaches the button.
    /// </summary>
    private static SceneObject Detail(string text, SceneObject picture) =>
        Theme.Button(text, Tone.Plain, 188, 128, picture.At(0, 26).NoHits(), Theme.Text(text, 24).At(0, -22));
}

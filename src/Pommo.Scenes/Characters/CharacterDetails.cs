/*
 * Makes the pieces that show one character, for the briefing screen, the album and the windows
 * that change a character. The strengths table drives both the bars and the window that explains
 * them, so names and order agree. Each bar starts as a row of empty slots, and its component
 * receives factories for the filled steps and the frame. Values are left blank here, for the
 * components to fill.
 */
using Pommo.UI.Characters;
using static Pommo.MasterData.CharacterDataParam;
using static Pommo.UI.Characters.CharacterDetailBaseUI;
using static Pommo.UI.Characters.CharacterInfo;

namespace Pommo.Scenes.Characters;

/// <summary>The parts that show one character: its portrait and the bars of its strengths.</summary>
internal static class CharacterDetails
{
    /// <summary>
    /// Slots in each bar, and so the length of the _layouts array its component gets.
    /// </summary>
    private const int StepsInBar = 5;
    /// <summary>
    /// Size of a filled step and its mask. The empty slot takes its size from elsewhere, so
    /// changing this does not resize it.
    /// </summary>
    private const float StepWidth = 36;
    /// <summary>
    /// Width of a bar with its name. The status inset adds 20, giving 352.
    /// </summary>
    private const float RowWidth = 332;

    /// <summary>
    /// Row order in the bars and in the legend. Bars use Type and Name, the legend Name and
    /// Meaning.
    /// </summary>
    private static readonly (StatusType Type, string Name, string Meaning)[] Strengths =
    [
        (StatusType.Score, "スコア", "高いほど、もらえるスコアがふえるよ。"),
        (StatusType.WaitTime, "クールタイム", "高いほど、つぎのピースが早くとどくよ。"),
        (StatusType.ComboTime, "リンPタイム", "高いほど、コンボが長くつづくよ。"),
        (StatusType.ComboExp, "スペシャル", "高いほど、スペシャルピースが早くたまるよ。"),
        (StatusType.Base, "ホルダー", "いちどに持てるピースの数だよ。"),
    ];

    /// <summary>
    /// A property, so the sprite is asked for at each read and not when the class is first used.
    /// May be null.
    /// </summary>
    public static Sprite? Secret => Sprite.Load("Briefing/Parts/Secret");

    /// <summary>
    /// The art names are written out because they differ from the enum's spelling, as with Rera and
    /// "Rare". Each read makes a new array.
    /// </summary>
    public static RarityFrameInfo[] RarityFrames =>
        [Frame(RarityType.Common, "Common"), Frame(RarityType.UnCommon, "Uncommon"), Frame(RarityType.Rera, "Rare")];

    /// <summary>A character that floats before the medallion of its rarity.</summary>
    public static SceneObject Portrait(float size, out Image frame, out Image picture) =>
        Ui.Icon(null, size).Named("Portrait").Ref(out frame)
            .Add(Ui.Icon(null, size * 0.92f).At(0, size * 0.07f).Ref(out picture).Bobbing(size / 48));

    /// <summary>
    /// The rows have no gap, so five of height 48 take 240 of the 260 in the status inset.
    /// </summary>
    public static SceneObject Bars(float rowHeight, out CharacterStatusLevelLayoutUI[] bars)
    {
        // Stored as an array before the column is made, so the bars handed out are the very ones
        // shown; a lazy query would build a second set.
        bars = [.. Strengths.Select(strength => Bar(strength.Type, strength.Name, rowHeight))];
        return Layout.Column(0, [.. bars.Select(static bar => bar.SceneObject)]).Named("Bars");
    }

    /// <summary>A <see cref="CharacterStatusDetailUI"/> as wide as a window's content.</summary>
    public static SceneObject Status() => Ui.Box(
            "Status",
            Portrait(230, out var frame, out var picture).At(-178, -8),
            Theme.Text("", 34).Named("Name").At(-178, 134).Ref(out Label name),
            Theme.Outlined("", 40, Palette.Gold).Named("Level").At(120, 134).Ref(out Label level),
            Theme.Text("", 26).Named("Amount").At(-178, -140).Ref(out Label amount),
            Theme.Inset(RowWidth + 20, 260, Bars(48, out var bars)).At(116, -28))
        .Size(Theme.ContentWidth, 320)
        .With(new CharacterStatusDetailUI
        {
            _rarityFrameImage = frame,
            _rarityFrameSpriteArray = RarityFrames,
            _characterImage = picture,
            _nameText = name,
            _levelText = level,
            _amountText = amount,
            _statusLevelLayouts = bars,
        });

    /// <summary>The window that explains the bars. It closes itself.</summary>
    public static SceneObject Legend()
    {
        // Plays left are no strength and have no bar, so their row is added by hand after the five
        // from the table.
        var window = Theme.Window(
            "Legend", "つよさの見かた",
            Layout.Column(
                10,
                [
                    .. Strengths.Select(static strength => Explanation(strength.Name, strength.Meaning)),
                    Explanation("残機", "あそべる回数だよ。∞ならへらないよ。"),
                ]),
            Theme.Text("ランクが上がると、レベルの上限もふえるよ！", 26),
            Theme.CloseButton().Ref(out Button close));
        // No component looks after this window, so its close button is wired here.
        close.Clicked += () => window.SetActive(false);
        return window.Inactive();
    }

    private static SceneObject Explanation(string name, string meaning) => Theme.Inset(
        Theme.ContentWidth, 100,
        Theme.Outlined(name, 30, Palette.Gold).At(Anchor.Left, 22, 20),
        Theme.Text(meaning, 25).At(Anchor.Left, 24, -22));

    private static RarityFrameInfo Frame(RarityType rarity, string art) => new(rarity, Sprite.Load($"Briefing/Medallion/{art}"));

    /// <summary>
    /// Gives the component, not the scene object, because Bars needs both and can reach the object
    /// from it.
    /// </summary>
    private static CharacterStatusLevelLayoutUI Bar(StatusType type, string name, float height)
    {
        // The same array is laid out in the row and given to the component, so slot 0 is the
        // leftmost step.
        SceneObject[] slots = [.. Enumerable.Range(0, StepsInBar).Select(static _ => Ui.Image("Briefing/Step/Empty"))];
        return Ui.Box($"{type}", Theme.Text(name, 23).At(Anchor.Left, 0, 0), Layout.Row(1, slots).At(Anchor.Right, 0, 0))
            .Size(RowWidth, height)
            .Attach(new CharacterStatusLevelLayoutUI
            {
                _statusType = type,
                _layouts = slots,
                _statusFrameImage = new(static () => Ui.Image("Briefing/Step/Frame")),
                _statusImage = new(static () => Step("Full", Step("Gain"))),
            });
    }

    /// <summary>
    /// In Step("Full", Step("Gain")) the inner step is built first, without a preview, and becomes
    /// the first child of the outer one.
    /// </summary>
    private static SceneObject Step(string art, SceneObject? preview = null)
    {
        var picture = Ui.Image($"Briefing/Step/{art}").At(Anchor.Left, 0, 0).Ref(out Image image);
        // The picture hangs from the mask's left edge, so a mask narrowed from 36 to 18 would show
        // just its left 18 units.
        var mask = Ui.Box("Mask", picture).Size(StepWidth).At(Anchor.Left, 0, 0).Clip();
        // The preview precedes the mask and so lies beneath it, visible where the mask does not
        // cover it. Without a preview the component's link is null.
        return Ui.Box(art, preview is null ? [mask] : [preview, mask]).Size(StepWidth).With(new CharacterStatusLevelImageUI
        {
            _image = image,
            _maskRect = mask.UiRect,
            _upgradeStatusLevelImageUI = preview?.Require<CharacterStatusLevelImageUI>(),
        });
    }
}

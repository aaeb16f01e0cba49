/*
 * Adds the characters, the compared scores and the new-character show to a result screen. Each
 * section places its objects on the page or among the windows and queues them with Play, which
 * hides them until their turn, so the order of the calls becomes the order of the show. Haul
 * serves a play without records, and also turns the reward list into a farewell.
 */
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.UI;
using static Pommo.UI.ResultUIController;

namespace Pommo.Scenes.Results;

// Who stands on the screen, and what they have made or gained.
internal sealed partial class ResultScreen
{
    private const float CastX = 240;
    /// <summary>
    /// Shared with the medal, which stands at this height midway between the two characters.
    /// </summary>
    private const float CastY = 352;

    /// <summary>The player's character on one side of the medal, and on the other the rival, the cleansed boss or the treasure.</summary>
    public ResultScreen Cast()
    {
        var guest = Ui.Icon(null, 210).Ref(out Image picture).Bobbing(6)
            .FromResult(result => picture.Sprite = Sprite.Load(GuestOf(result)));
        var cast = Ui.Box("Cast", Celebration.Hero(250).At(-CastX, 0), Ui.Box("Guest", guest).At(CastX, -6).Popping(0.1f)).At(0, CastY);
        _page.Add(cast);
        Play(UIType.Pommo, cast, 0.3f);
        return this;
    }

    public ResultScreen BothScores()
    {
        SideScore("OwnScore", MultiPlayResultNumberTextUI.Kind.PlayerScore, Tone.Sky, -CastX);
        SideScore("RivalScore", MultiPlayResultNumberTextUI.Kind.EnemyScore, Tone.Danger, CastX);
        return this;
    }

    /// <summary>For a play that records nothing: its score and no more.</summary>
    public ResultScreen Haul()
    {
        var cast = Ui.Box(
                "Cast",
                Scenery.Rays(760).At(150, 0),
                Ui.Icon("Result/Chest", 330).At(160, -10).Pulsing(0.03f),
                Celebration.Hero(380).At(-170, 0),
                Scenery.Twinkles(640, 380, 9))
            .At(0, 190);
        var score = Theme.Headline("0", 112, Palette.Gold).Size(640, 130).BestFit();
        var points = Counter("Points", score, MultiPlayResultNumberTextUI.Kind.PlayerScore).At(0, -6);
        var cheer = Ui.Box("Cheer", Scenery.Confetti(80)).With(new Animator(new Clip().Sounding("Se/Chest")));
        _page.Add(cast, Celebration.Board(270, points, cheer, Theme.Banner("スコア", Tone.Sky, 300).At(0, 130)).At(0, -230));
        // The queue runs from the hero with the chest to the score and then to the confetti with
        // its sound, so the cheer follows the counting. Their waits add up to 0.4 + 1.4 + 0.4 =
        // 2.2 s.
        Play(UIType.Pommo, cast, 0.4f);
        Play(UIType.PlayerScore, points, 1.4f);
        Play(UIType.Default, cheer, 0.4f);

        // The path has to match the object names inside the reward list; if nothing is found
        // there, the null leads to an exception while the scene is being built.
        _rewardList.Find("Panel/Banner/Label")!.Require<Label>().Text = "おつかれさま！";
        _rewardList.GetInChildren<ScrollView>(includeInactive: true)!.SceneObject.Add(
            Ui.Icon("Character/Pommo/Happy", 240).At(0, 70).Bobbing(),
            Theme.Text("ここは スコアだめしのステージ。\nまた あそびにきてね！", 30).At(0, -110));
        return this;
    }

    public ResultScreen NewCharacters()
    {
        var show = NewCharacterCards.Stage(static (skip, parent, cards) =>
            new ResultUINewCharacterGetUIManager { _skipButton = skip, _uiParent = parent, _rarityInfos = cards });
        // Goes among the windows and not onto the page, because the page is fitted into the safe
        // panel and this show covers the screen.
        _windows.Add(show);
        Play(UIType.NewPommoGet, show, 1).InfinityTime = true;
        return this;
    }

    /// <summary>
    /// Leading zeros are dropped from the area ID, as the boss pictures are filed without them:
    /// area 03 becomes Boss/3/Clean. Any other kind of stage shows the chest.
    /// </summary>
    private static string GuestOf(StageResultDataPacket result) => StageDatas.GetGameType(result.StageID) switch
    {
        StageDatas.GameType.Multi => "Character/Meramo/Sad",
        StageDatas.GameType.BossBattle => $"Boss/{StageDatas.GetAreaID(result.StageID).TrimStart('0')}/Clean",
        _ => "Result/Chest",
    };

    private static SceneObject Counter(string name, SceneObject text, MultiPlayResultNumberTextUI.Kind kind) =>
        text.Named(name).With(new MultiPlayResultNumberTextUI
        {
            _text = text.Require<Label>(),
            _pointKind = kind,
            _displayComma = true,
            _seRequest = Sound.SoundManager.SoundRequestItem.Se("Se/Count", channel: 4),
        });

    /// <summary>
    /// Just the number waits for its turn; the coloured pill around it is visible from the start,
    /// at y = 352 - 112 = 240, under its character.
    /// </summary>
    private void SideScore(string name, MultiPlayResultNumberTextUI.Kind kind, Tone tone, float x)
    {
        var points = Counter(name, Theme.Outlined("0", 34).Size(186, 50).BestFit(), kind).At(0, 5);
        _page.Add(Theme.Pill(tone, 210, 68, points).At(x, CastY - 112));
        Play(UIType.Default, points, 0.5f);
    }
}

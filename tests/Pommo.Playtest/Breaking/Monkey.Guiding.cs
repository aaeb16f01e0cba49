using Pommo.Flow;
using Pommo.MasterData;
using Pommo.Playtest.Playing;
using Pommo.Processor;
using Pommo.Processor.GameProcessor;
using GameType = Pommo.MasterData.StageDatas.GameType;

namespace Pommo.Playtest.Breaking;

// Chance alone wins no stage and ends no tutorial. So a guide takes the controls for short stretches, and hands them back anywhere.
internal sealed partial class Monkey
{
    /// <summary>In seconds.</summary>
    private const float LongestStretch = 8;

    /// <summary>After this many frames in one scene the guide helps, whatever the mood.</summary>
    private const int LongStay = 6000;

    private static readonly string[] WaysOn = ["スタート", "PauseWindow/つづける", "StagePopUp/あそぶ", "PrizeDetail/あそぶ"];

    private readonly GoodPlayer _player = new();
    private double _mood;
    private string? _goal;

    /// <summary>The chance that the next turn is the guide's.</summary>
    private double Guidance => _stay > LongStay ? Math.Max(_mood, 0.3) : _mood;

    private void ChangeMood()
    {
        double[] moods = game.SceneName is nameof(SceneType.AreaMap) or nameof(SceneType.Title) ? [0.03, 0.2, 0.5]
            : game.World.Scenes.Find<GamePlayScene>() is not null ? [0, 0.1, 0.5, 0.7, 0.9]
            : [0, 0.03];
        (_mood, _goal) = (moods[_random.Next(moods.Length)], null);
    }

    /// <summary>False when the guide has nothing to do here.</summary>
    private bool TryGuide()
    {
        var (start, until) = (game.World.Frame, game.World.Time + (_random.NextSingle() * LongestStretch));
        try
        {
            Guide(() => game.World.Time > until);
        }
        catch (PlaytestException failure) when (!failure.Data.Contains(nameof(Diagnostic)))
        {
            // The guide expects tidy screens, and may lose its way on the monkey's. A real dead end shows as a long stay.
            _goal = null;
        }

        return game.World.Frame > start;
    }

    private void Guide(Func<bool> isEnough)
    {
        if (TutorialMoves.Running is not null)
        {
            game.PlayTutorialUntil(isEnough);
        }
        else if (Array.Find(WaysOn, game.CanTap) is { } way)
        {
            game.Tap(way);
        }
        else if (Main.Instance.CurrentGamePlayScene?.GameProcessor is { IsStart: true, IsFinish: false })
        {
            PlayWell(isEnough);
        }
        else if (AreaMapProcessor.Current is { OwnerScene.Enabled: true })
        {
            HeadForStage();
        }
        else if (game.CanTap("Footer/マップ"))
        {
            game.Tap("Footer/マップ");
        }
    }

    /// <summary>Stops at whatever interrupts the play, which is the monkey's to deal with.</summary>
    private void PlayWell(Func<bool> isEnough)
    {
        var stage = new StagePlay(game);
        if (stage.Play is MultiPlayProcessor match && _random.Next(4) == 0)
        {
            // A duel needs both sides charged at once, which a spoilt match seldom sees.
            match.Player.Status.SpAttackExp = match.Enemy.Status.SpAttackExp = 1;
        }

        stage.PlayUntil(_player, () => isEnough() || stage.Duel is not null || !stage.Data.GameTimer.IsPlay);
    }

    private void HeadForStage()
    {
        if (!game.CanTap("Footer/メニュー") || game.Shows("AreaList/Outside"))
        {
            return;
        }

        _goal ??= ChooseStage();
        if (Main.Instance.UserDataController is { HasLife: false } saved && _random.Next(2) == 0)
        {
            saved.RecoverLife(1);
        }

        if (StageDatas.GetGameType(_goal) == GameType.ChallengePrize)
        {
            game.Tap("Footer/プライズ");
            game.WaitForScene(nameof(SceneType.ChallengePrizeStageSelect));
            game.TapInList("PrizeList/List", _goal);
        }
        else
        {
            game.OpenStage(_goal);
        }

        // Left open, the stage's window is soon closed again by chance.
        if (_random.Next(3) > 0 && game.TryWait(() => Array.Exists(WaysOn, game.CanTap), seconds: 1))
        {
            game.Tap(Array.Find(WaysOn, game.CanTap)!);
        }
    }

    /// <summary>Every kind of stage is as likely as any other, and a stage that leads on is the likelier.</summary>
    private string ChooseStage()
    {
        var saved = Main.Instance.UserDataController;
        var open = Main.Instance.StageDataManager.GetAllStageData().Select(static row => row.ID)
            .Where(id => saved.CanPlayArea(StageDatas.GetAreaID(id)) && saved.CanPlayStage(id))
            .Where(id => StageDatas.GetGameType(id) != GameType.ChallengePrize || saved.IsClearArea(StageDatas.GetAreaID(id)))
            .ToList();
        var fresh = open.FindAll(id => !saved.IsClearStage(id, MissionDatas.TermType.Total));
        var kinds = (fresh.Count > 0 && _random.Next(2) == 0 ? fresh : open).GroupBy(StageDatas.GetGameType).ToList();
        var stages = kinds[_random.Next(kinds.Count)].ToList();
        return stages[_random.Next(stages.Count)];
    }
}

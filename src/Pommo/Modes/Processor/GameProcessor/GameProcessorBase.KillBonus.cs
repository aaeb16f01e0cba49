/*
 * Adds up the kills of the combos resolved in this frame, turns them into extra seconds and adds
 * them to the player's break counters. PreMainUpdate calls GrantKillBonus after the packets' kill
 * lists are updated and before ComboPacketList is cleared. Won seconds pass through a pending
 * store: WinTime puts them there with AddTimeBonus, and ApplyTimeBonus moves them to the game
 * timer and empties it.
 */
using System.Globalization;
using Pommo.Actor.Status;
using Pommo.Event;
using Pommo.GameData;

namespace Pommo.Processor.GameProcessor;

// In a challenge-prize stage, killing many at once counts for more and wins time.
internal abstract partial class GameProcessorBase
{
    private const float SPECIAL_KILL_BONUS = 2;

    private void GrantKillBonus()
    {
        var (kills, weightedKills, isSpecialKill) = (0, 0, false);
        foreach (var packet in ComboPacketList)
        {
            ExecGameEvent(EventType.Combo, BrokenEnemyEventParam.Create(packet.KillEnemyTileList, BrokenEventType.Delete));
            kills += packet.KillDevezCount;
            weightedKills += packet.KillDevezCountWithBonus;
            isSpecialKill |= packet.KillDevezCount > 0 && packet.SpecialAttackLevel != ActorStatus.Level.Level0;
        }

        var worth = (Main.Instance.GameSettingData.DevezDestructionBonus * weightedKills) + (isSpecialKill ? SPECIAL_KILL_BONUS : 0);
        // The cast cuts off the fraction for the lookup only: with a factor of 1.5, 3 weighted
        // kills and a special kill, worth is 6.5 and Find gets 6. Without a match, worth stays
        // unscaled and no time is won.
        if (BaseGameData.BrokenEnemyBonusDataItems?.Find((int)worth) is { } bonus)
        {
            WinTime(bonus.AddTime);
            worth *= bonus.CoefficientBrokenCount;
        }

        ApplyTimeBonus();
        Player.Status.BrokenDevezCount += kills;
        Player.Status.BrokenDevezCountWithBonus += MathF.Round(GetBoostFactor(ItemStocks.ItemType.EnemyBrokenCountUp) * worth);
    }

    private void WinTime(float seconds)
    {
        if (seconds == 0)
        {
            return;
        }

        AddTimeBonus(seconds);
        if (ComboPacketList is [{ TileGroupID: not Tiles.TileGroupDataManager.EmptyGroupID } first, ..])
        {
            var text = seconds.ToString("+0.0;-0.0;", CultureInfo.InvariantCulture);
            ExecGameEvent(EventType.InstantLabelUI, InstantLabelUIEventParam.Create(LabelUIType.Success, text, first.CenterPosition));
        }
    }

    private void ApplyTimeBonus()
    {
        if (!HasTimeBonus)
        {
            return;
        }

        // A timer that reached its limit in this very frame has stopped itself, and must go on if the bonus saves it.
        var timer = BaseGameData.GameTimer;
        var wasOver = timer.IsTimeOver();
        // Negated because the timer's time runs up to its limit, so a bonus of 5 sets it back by
        // 5.
        timer.AddTime(-TimeBonus);
        if (wasOver && timer.IsInTime())
        {
            timer.Play();
        }

        ExecGameEvent(EventType.TimeBonus, TimeBonusEventParam.Create(TimeBonus));
        ResetTimeBonus();
    }
}

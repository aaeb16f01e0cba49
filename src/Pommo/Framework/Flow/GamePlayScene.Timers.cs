/*
 * Keeps the play's timers by name and steps, plays or stops them together. A pause is a pair of
 * calls: StoreTimers notes the timers in one state, and RestorePlayTimers puts them back into it.
 * There is one list for this, so a second store replaces the first.
 */
using Pommo.Common.Timers;

namespace Pommo.Flow;

internal sealed partial class GamePlayScene
{
    public Dictionary<string, GameTimer> GamaTimerDictionary { get; } = [];

    /// <summary>Whether <see cref="StoreTimterList"/> holds the timers that were playing, or those that were stopped.</summary>
    public bool TimerStoreCondition { get; private set; } = true;

    public List<GameTimer> StoreTimterList { get; } = [];

    /// <summary>
    /// A timer already held under this name is replaced.
    /// </summary>
    public void AddGameTimer(string name, GameTimer timer) => GamaTimerDictionary[name] = timer;

    public void AddGameTimer(GameTimer.TimerType type, GameTimer timer) => AddGameTimer(type.ToString(), timer);

    public void RemoveGameTimer(string name) => GamaTimerDictionary.Remove(name);

    public GameTimer GetGameTimer(string name) => GamaTimerDictionary[name];

    public GameTimer GetGameTimer(GameTimer.TimerType type) => GetGameTimer(Enum.GetName(type) ?? "");

    public void UpdateGameTiemrs()
    {
        // A timer's Update must not add a new name, as that would break the enumeration.
        foreach (var timer in GamaTimerDictionary.Values)
        {
            timer.Update();
        }
    }

    public void PlayGameTiemrs()
    {
        foreach (var timer in GamaTimerDictionary.Values)
        {
            timer.Play();
        }
    }

    public void StopTimers(GameTimer.TimerStopType stopTime)
    {
        foreach (var timer in GamaTimerDictionary.Values)
        {
            timer.Stop(stopTime);
        }
    }

    /// <summary>Remembers the timers that are playing (true) or stopped (false), for <see cref="RestorePlayTimers"/>.</summary>
    public void StoreTimers(bool storeType)
    {
        TimerStoreCondition = storeType;
        StoreTimterList.Clear();
        // With A playing and B stopped, true stores A alone, so a later restore leaves B stopped.
        StoreTimterList.AddRange(GamaTimerDictionary.Values.Where(timer => timer.IsPlay == storeType));
    }

    public void RestorePlayTimers()
    {
        foreach (var timer in StoreTimterList)
        {
            if (TimerStoreCondition)
            {
                timer.Play();
            }
            else
            {
                timer.Stop(timer.StopType);
            }
        }

        // Emptying the list makes a second restore do nothing.
        StoreTimterList.Clear();
    }
}

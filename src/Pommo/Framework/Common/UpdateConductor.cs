/*
 * Maps each priority to a list of actions, which OnUpdate walks in key order.
 */
using Pommo.Utilities;

namespace Pommo.Common;

/// <summary>Calls its actions once a frame, by ascending priority and then in the order of their adding.</summary>
internal sealed class UpdateConductor : SingletonComponent<UpdateConductor>
{
    public SortedList<int, List<Action>> PriorityUpdateDictiaorny { get; } = [];

    public void AddUpateAction(int priority, Action action)
    {
        // Keeps a list that already exists, so actions of equal priority collect in it.
        PriorityUpdateDictiaorny.TryAdd(priority, []);
        PriorityUpdateDictiaorny[priority].Add(action);
    }

    /// <summary>
    /// Needs the priority given when adding; an action added twice loses one entry.
    /// </summary>
    public void RemoveUpdateAction(int priority, Action action) => PriorityUpdateDictiaorny.GetValueOrDefault(priority)?.Remove(action);

    protected override void OnCreate() => RegisterPersistent();

    protected override void OnUpdate()
    {
        for (var i = 0; i < PriorityUpdateDictiaorny.Count; i++)
        {
            // An action must not change its own priority's list while running, or foreach throws.
            foreach (var action in PriorityUpdateDictiaorny.GetValueAtIndex(i))
            {
                action();
            }
        }
    }
}

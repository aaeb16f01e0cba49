/*
 * Ties buttons to actions through static helpers that other panels can call too, and wires its own
 * button to the item grant as it starts.
 */
using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.Debugging;

/// <summary>A developer's panel on a scene. By itself it has one button, which grants the play items.</summary>
internal class ProcessorControllerBase : Component
{
    internal Button? _addItemButton;

    /// <summary>
    /// With no button the whole assignment is skipped, so a panel may leave a button out.
    /// </summary>
    public static void AddClickAction(Button? button, Action action) => button?.Clicked += action;

    /// <summary>
    /// The argument is captured now, and each click passes that same value.
    /// </summary>
    public static void AddClickAction<T>(Button? button, Action<T> action, T arg) => AddClickAction(button, () => action(arg));

    public static void AddItem()
    {
        ReadOnlySpan<ItemStocks.ItemType> items =
        [
            ItemStocks.ItemType.SpAttack1x1,
            ItemStocks.ItemType.SpAttack2x2,
            ItemStocks.ItemType.CoolTimiZero,
            ItemStocks.ItemType.SpAttackLevelUp,
        ];
        foreach (var item in items)
        {
            Main.Instance.UserDataController.AddItemStock(item, 1, isNew: true);
        }
    }

    protected override void OnStart() => AddClickAction(_addItemButton, AddItem);
}

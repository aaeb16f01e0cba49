using Pommo.Actor.Items;
using Pommo.Common;
using Pommo.Common.Objects;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.Sound;
using Pommo.Utilities;
using static Pommo.Actor.Items.SituationItemFactory;

namespace Pommo.UI;

/// <summary>The show of a draw that is already settled: a strip of symbols that spins down and comes to rest on the drawn item.</summary>
internal sealed class SlotReelUI : UiComponent, IDeltaTimeUpdateableObject
{
    internal float _directionTime = 2;

    /// <summary>What the strip is made of: one template for each kind.</summary>
    internal required (ItemType Type, Template<ReelSymbolUI> Template)[] _symbolArray;

    internal int _reelSymbolCount = 10;
    internal Vector2 _symbolSize = new(100, 100);

    /// <summary>Travel in strip heights over the spin's time from 0 to 1. Each must end with the top symbol in the window.</summary>
    internal required Curve[] _reelMoveCurveArray;

    /// <summary>Restarted with each spin, as the stop effect is at its end.</summary>
    internal SceneObject? _reelStartEffect;

    internal SceneObject? _reelStopEffect;
    internal SoundManager.SoundRequestItem? _spinReelSE;

    private float _totalMoveLength;

    public enum ReelState
    {
        Start,
        Move,
        End,
        Stop,
    }

    /// <summary>The item that the spin ends on.</summary>
    public ItemType CheatItemType { get; private set; } = ItemType.AddCoolTime;

    public IReadOnlyList<SituationItemWithRate> SituationItemWithRateList { get; private set; } = [];
    public bool IsReadySlot => _reelSymbolCount > 0 && _symbolArray.Length > 0;
    public bool IsReelMove => CurrentReelMoveCurve is not null;
    public Curve? CurrentReelMoveCurve { get; private set; }
    public float CurrentDirectionTime { get; private set; } = -1;
    public float LastCurveValue { get; private set; }

    /// <summary>From the bottom up. A symbol that leaves below the window goes back on top.</summary>
    public CircularBuffer<ReelSymbolUI> Strip => field ??= new(_reelSymbolCount);

    private float ReelHeight => _symbolSize.Y * (_reelSymbolCount - 1);

    public void SetCheatItemWithItemBox(ItemType itemType, IReadOnlyList<SituationItemWithRate> candidates) =>
        (CheatItemType, SituationItemWithRateList) = (itemType, candidates);

    /// <summary>-1 for a kind that has no template.</summary>
    public int GetSymbolIndexFrom(ItemType type) => Array.FindIndex(_symbolArray, symbol => symbol.Type == type);

    /// <summary>The first template stands in for a kind that has none.</summary>
    public int GetSymbolIndexFromItemType(ItemType type) => Math.Max(GetSymbolIndexFrom(type), 0);

    public void SlotStart()
    {
        if (!IsReadySlot)
        {
            return;
        }

        Restart(_reelStartEffect);
        for (var i = 0; i < Strip.Size; i++)
        {
            Strip[i].SceneObject.Destroy();
        }

        var random = RandomProvider.Instance.GetThreadRandom();
        ItemType[] kinds = [.. SituationItemWithRateList.Where(candidate => candidate.Rate != 0).Select(candidate => candidate.Type)];
        for (var place = 0; place < _reelSymbolCount; place++)
        {
            var kind = place == _reelSymbolCount - 1 || kinds.Length == 0 ? CheatItemType : kinds[random.Range(kinds.Length)];
            var symbol = _symbolArray[GetSymbolIndexFromItemType(kind)].Template.Spawn(SceneObject);
            symbol.Transform.LocalPosition = new Vector3(0, _symbolSize.Y * place, 0);
            Strip.PushBack(symbol);
        }

        CurrentReelMoveCurve = _reelMoveCurveArray[random.Range(_reelMoveCurveArray.Length)];
        (LastCurveValue, CurrentDirectionTime) = (0, 0);
    }

    public void SlotEnd()
    {
        (CurrentReelMoveCurve, LastCurveValue, CurrentDirectionTime) = (null, 0, -1);
        Restart(_reelStopEffect);
    }

    public void DeltaTimeUpdate(float deltaTime)
    {
        if (CurrentReelMoveCurve is not { } curve)
        {
            return;
        }

        var value = curve.Evaluate(CurrentDirectionTime / _directionTime);
        Roll(ReelHeight * (value - LastCurveValue));
        LastCurveValue = value;
        CurrentDirectionTime += deltaTime;
        if (CurrentDirectionTime >= _directionTime)
        {
            SlotEnd();
        }
    }

    protected override void OnStart() => Main.Instance.CurrentGamePlayScene?.UpdatebleObjectContainerManager.AddUpdatableObject(this);

    private static void Restart(SceneObject? effect)
    {
        effect?.SetActive(false);
        effect?.SetActive(true);
    }

    private void Roll(float travel)
    {
        for (var i = 0; i < Strip.Size; i++)
        {
            Strip[i].Transform.LocalPosition -= new Vector3(0, travel, 0);
        }

        var hideLine = -(_symbolSize.Y + (UiRect.Height / 2));
        while (Strip.Front() is var lowest && lowest.Transform.LocalPosition.Y < hideLine)
        {
            lowest.Transform.LocalPosition = new Vector3(0, Strip.Back().Transform.LocalPosition.Y + _symbolSize.Y, 0);
            Strip.PushBack(lowest);
        }

        var tickLength = ReelHeight / _reelSymbolCount;
        var ticks = (int)(_totalMoveLength / tickLength);
        _totalMoveLength += travel;
        if ((int)(_totalMoveLength / tickLength) != ticks && _spinReelSE is { } tick)
        {
            SoundManager.Instance.PlaySE(tick);
        }
    }
}

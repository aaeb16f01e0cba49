using Pommo.Actor;
using Pommo.Common.Objects;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.MasterData.BonusPrizeParam;

namespace Pommo.UI;

/// <summary>
/// The strip of a prize stage: every lap's prizes in a row, a fill that passes them as Devez are broken, and a scroll that keeps the
/// next ones in view. An icon's position is its left edge, and its width is added to the strip.
/// </summary>
internal sealed class PrizeGaugeUI : Component, IDeltaTimeUpdateableObject
{
    internal PlayerType _userType = PlayerType.I;
    internal required UiRect _selfRectTransform;
    internal required UiRect _maskRectTransform;
    internal required UiRect _frontRectTransform;
    internal required PrizeIconInfo[] _pizeIconInfoArray;

    /// <summary>The strip's length for each Devez.</summary>
    internal float _partSize = 10;

    /// <summary>Devez a second.</summary>
    internal float _onePartGaugeUpSpeed = 1;
    internal float _selfScrollSpeed = 10;

    /// <summary>The strip scrolls on whenever this many more prizes have been reached.</summary>
    internal int _selfScrollCheckBorderCount = 3;

    /// <summary>Shows <see cref="_enemyCount"/> instead of the play's count.</summary>
    internal bool _overrideEnemyCount;
    internal float _enemyCount;

    private readonly List<PrizeInfo> _prizes = [];
    private BonusPrizeDatas _table = new();
    private ActorPlayer? _player;
    private Vector2 _selfInitializePosition;

    /// <summary>The count that the fill has reached.</summary>
    public float CurrentGaugeBoarder { get; private set; }

    public int CurrentClearBorderCount { get; private set; }

    public float CurrentScrollPosition { get; private set; }

    public float SelfScrollTargetPosition { get; private set; }

    public void DeltaTimeUpdate(float deltaTime)
    {
        if ((_overrideEnemyCount ? _enemyCount : _player?.Status.BrokenDevezCountWithBonus) > CurrentGaugeBoarder)
        {
            CurrentGaugeBoarder += _onePartGaugeUpSpeed * deltaTime;
        }

        if (CurrentClearBorderCount < _prizes.Count && CurrentGaugeBoarder >= GetBoarderByItemIndex(CurrentClearBorderCount))
        {
            _prizes[CurrentClearBorderCount++].Icon.SetSucceed();
            if (CurrentClearBorderCount < _prizes.Count && CurrentClearBorderCount % _selfScrollCheckBorderCount == 0)
            {
                SelfScrollTargetPosition = CalculateBorderStartPosition(CurrentClearBorderCount);
            }
        }

        CurrentScrollPosition = Scalar.MoveTowards(CurrentScrollPosition, SelfScrollTargetPosition, _selfScrollSpeed * deltaTime);
        _selfRectTransform.AnchoredPosition = _selfInitializePosition - new Vector2(CurrentScrollPosition, 0);
        _maskRectTransform.Width = CalculateTargetMaskPosition(CurrentGaugeBoarder);
    }

    protected override void OnStart()
    {
        if (CurrentPlay.Scene is not { } scene || CurrentPlay.Data is not ChallengePrizeGameData { PrizeDatas: [_, ..] } data)
        {
            return;
        }

        (_table, _player) = (data.BonusPrizeDatas, scene.GetUser(_userType));
        var (laps, iconsWidth) = (data.PrizeDatas[0].RewardItems.Length, 0f);
        for (var lap = 0; lap < laps; lap++)
        {
            foreach (var prize in data.PrizeDatas)
            {
                iconsWidth += AddIcon(prize, lap, iconsWidth).Width;
            }
        }

        _selfRectTransform.Width = _frontRectTransform.Width = (_partSize * _table.GetLastBonusBoarder() * laps) + iconsWidth;
        _maskRectTransform.Width = 0;
        _selfInitializePosition = _selfRectTransform.AnchoredPosition;
        scene.UpdatebleObjectContainerManager.AddUpdatableObject(this);
    }

    private UiRect AddIcon(PrizeData prize, int lap, float offset)
    {
        var icon = GetPrizeIconInfo(prize.RarityType).PrizeGaugeIconUI.Spawn(_selfRectTransform.SceneObject);
        if (prize.RarityType == RarityType.Bronze)
        {
            var itemID = ConvertStringParamToArray.GetIDs(prize.RewardItems[lap].Params.ItemIDs).FirstOrDefault(id => id != "")
                ?? ItemTypeConverter.Instance.ToItemID(ItemStocks.ItemType.SpAttack1x1Ticket);
            icon.PrizeImage.Sprite = ItemLook.Of(ItemLook.FindItem(itemID)).Sprite;
        }

        var (index, rect) = (_prizes.Count, icon.SceneObject.UiRect);
        _prizes.Add(new PrizeInfo(offset, icon));
        icon.SetBoarderText(GetBoarderByItemIndex(index));
        rect.AnchoredPosition = new Vector2(CalculateBorderStartPosition(index), 0);
        return rect;
    }

    private PrizeIconInfo GetPrizeIconInfo(RarityType type) => _pizeIconInfoArray.First(info => info.Type == type);

    private int GetBoarderByItemIndex(int index)
    {
        var (lap, row) = Math.DivRem(index, _table.Items.Length);
        return _table.GetItemFromIndex(row).GetBoarder() + (_table.GetLastBonusBoarder() * lap);
    }

    /// <summary>The first prize that this count has not reached, or the last of all.</summary>
    private int GetItemIndexByBoarder(int boarder) =>
        Math.Min(_table.GetLastLapBonusBoarder(boarder) + (_table.GetLapCount(boarder) * _table.Items.Length) + 1, _prizes.Count - 1);

    private float CalculateBorderStartPosition(int index) => _prizes[index].TotalIconOffset + (_partSize * GetBoarderByItemIndex(index));

    private float CalculateTargetMaskPosition(float count) =>
        (_partSize * count) + _prizes[GetItemIndexByBoarder((int)count)].TotalIconOffset;

    /// <summary>The icon of a rarity.</summary>
    public sealed record PrizeIconInfo(RarityType Type, Template<PrizeGaugeIconUI> PrizeGaugeIconUI);

    /// <param name="TotalIconOffset">The widths of all the icons before this one.</param>
    private sealed record PrizeInfo(float TotalIconOffset, PrizeGaugeIconUI Icon);
}

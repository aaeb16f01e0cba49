using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using Pommo.Referee;
using Pommo.UI;

namespace Pommo.Actor.Items;

/// <summary>Draws and makes the items of a match. Each standing has its own odds, so that the side behind gets the stronger ones.</summary>
internal sealed class SituationItemFactory : ItemFactory
{
    public Dictionary<SituationType, List<SituationItemWithRate>> SituationItemParamDictionary { get; } = [];

    /// <summary>The items of a set in its order, without those that name no row or no kind.</summary>
    public static List<SituationItemWithRate> GetCandidates(SituationItemSetParam? set, SituationItemDataManager items)
    {
        List<SituationItemWithRate> candidates = [];
        foreach (var slot in Enum.GetValues<SituationItemSetParam.ItemTypeID>())
        {
            if (set is not null && items.GetStatus(set.GetItemTypeID(slot)) is { } row && KindOf(row) is { } kind)
            {
                candidates.Add(new SituationItemWithRate(row, kind, set.GetItemTypeRate(slot)));
            }
        }

        return candidates;
    }

    /// <summary>The candidate whose share of the weights a draw falls in; null for a draw of the very total.</summary>
    public static SituationItemWithRate? Pick(List<SituationItemWithRate> candidates, float draw)
    {
        var upper = 0;
        foreach (var candidate in candidates)
        {
            upper += candidate.Rate;
            if (draw < upper)
            {
                return candidate;
            }
        }

        return null;
    }

    public void InitializeSituationItemArray(MultiPlayProcessor processor, SituationItemDataManager itemDataManager)
    {
        for (var situation = SituationType.MaxLead; situation < SituationType.Max; situation++)
        {
            SituationItemParamDictionary[situation] = GetCandidates(processor.GetSituationItemSetParam(situation), itemDataManager);
        }
    }

    /// <summary>Null when nothing comes of the draw.</summary>
    public SituationItemWithRate? SelectSituationItemParam(PlayerType playerType, SituationType situationType)
    {
        if (_itemFactoryLineBaseList.Count == 0 || CurrentPlay.Data is not { } data)
        {
            return null;
        }

        var candidates = SituationItemParamDictionary[situationType];
        var random = data.GetUserRandomProvider(playerType, BaseGameData.RandomType.RandomItem).GetThreadRandom();
        return Pick(candidates, random.Range(0f, candidates.Sum(static candidate => candidate.Rate)));
    }

    public SituationItem? CreateItem(SituationItemParam param)
    {
        var item = KindOf(param) is { } kind ? CreateItemFromType(kind) as SituationItem : null;
        item?.SituationItemParam = param;
        return item;
    }

    protected override Item _createItem(ItemType itemType) => new SituationItem(itemType);

    protected override void OnStart()
    {
        if (CurrentPlay.Processor is MultiPlayProcessor match)
        {
            InitializeSituationItemArray(match, match.BaseGameData.SituationItemDataManager);
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    private static ItemType? KindOf(SituationItemParam row) => EnumName.Find<ItemType>(row.Type, ignoreCase: true);

    /// <param name="Rate">Its weight in the draw.</param>
    public sealed record SituationItemWithRate(SituationItemParam ItemParam, ItemType Type, int Rate);
}

/*
 * Turns a stage's data into keys of several enum types, and collects the card that answers to
 * each. Initialize builds the keys from the game mode, the enemy layout, the field and the versus
 * items, then refills ShowInfomationUIList. It only selects cards; switching their objects is left
 * to SetAllActive, which also hides them all at the start.
 */
using Pommo.Actor.Enemies;
using Pommo.Actor.Items;
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.Actor.Cell.Tile;

namespace Pommo.UI;

/// <summary>All information cards, and the choice of those that concern the stage.</summary>
internal sealed class InfomationUIContainer : Component
{
    internal required InfomationUI[] _infomationUIArray;

    public InfomationUI[] InfomationUIArray => _infomationUIArray;

    public List<InfomationUI> ShowInfomationUIList { get; } = [];

    private BehaviourContainer<InfomationUI> Cards => new(InfomationUIArray);

    public void Initialize(GameDataManager gameDataManager)
    {
        // The order of the keys becomes the order of the cards. Without game data there are no
        // keys, and the list ends up empty.
        IEnumerable<object> keys = gameDataManager.GameData is { } data
            ? [gameDataManager.GameType, .. EnemyKinds(data), .. HoleLevels(data.FieldDataParam), .. ReelItems(data)]
            : [];
        ShowInfomationUIList.Clear();
        // Distinct keeps a repeated enemy or hole from listing its card twice. A key without a
        // card gives null, which OfType drops.
        ShowInfomationUIList.AddRange(keys.Distinct().Select(key => Cards.Find(card => card.Check(key))).OfType<InfomationUI>());
    }

    public void SetAllActive(bool active) => Cards.SetAllActive(active);

    protected override void OnStart() => SetAllActive(false);

    /// <summary>
    /// Layout entries without a data row are skipped. Any name but the two spelled here counts as a
    /// boss, so different bosses share one key.
    /// </summary>
    private static IEnumerable<EnemyType> EnemyKinds(BaseGameData data) =>
        from enemy in data.FieldDataParam.EnemyLayoutData
        let row = data.EnemyDataManager.GetEnemyDataParam(enemy.ID)
        where row is not null
        select row.Name switch { "Halon" => EnemyType.Halon, "Devez" => EnemyType.Devez, _ => EnemyType.Boss };

    /// <summary>
    /// Hole types count from 1 and big objects from 0, hence the differing offsets: hole type 2
    /// gives Level1 + 1, big type 2 gives BigLevel1 + 2. Types outside the ranges are left out.
    /// </summary>
    private static IEnumerable<HoleLevel> HoleLevels(FieldDataParam field) =>
    [
        .. field.HoleTypes.Where(type => type is >= 1 and <= 3).Select(type => HoleLevel.Level1 + (type - 1)),
        .. field.BigObjectData.Where(big => big.Type is >= 0 and <= 2).Select(big => HoleLevel.BigLevel1 + big.Type),
    ];

    // Every stage row names item sets, but only a match has a reel to deal them.
    private static IEnumerable<ItemType> ReelItems(BaseGameData data)
    {
        var stage = data.StageDataParam;
        string[] setIDs = data is not MultiPlayGameData ? [] :
        [
            stage.MaxLeadSituationItemSetID, stage.LeadSituationItemSetID, stage.BlanceSituationItemSetID,
            stage.BehindSituationItemSetID, stage.MaxBehindSituationItemSetID,
        ];
        // An item counts only if its slot has a rate above 0 in one of the five sets. Unknown
        // sets, missing item rows and type names that match no ItemType drop out.
        return (
            from set in setIDs.Select(id => data.SituationItemSetDataManager.GetStatus(id)).OfType<SituationItemSetParam>()
            from slot in Enum.GetValues<SituationItemSetParam.ItemTypeID>()
            where set.GetItemTypeRate(slot) > 0
            let item = data.SituationItemDataManager.GetStatus(set.GetItemTypeID(slot))
            where item is not null
            select EnumName.Find<ItemType>(item.Type, ignoreCase: true)).OfType<ItemType>();
    }
}

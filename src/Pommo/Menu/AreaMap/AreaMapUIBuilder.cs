/*
 * Turns the position lists of an area's parts into stage icons. ListKinds flattens the ground,
 * cloud and secret sets into kinds with a game type and flags, and ListIcons combines these with
 * each position's index to form a stage ID. CreateStageButtons then spawns an icon for each ID
 * that has a row, and registers it with the map's icon manager. The loader runs this as a routine
 * before it counts the area as loaded.
 */
using System.Collections;
using Pommo.MasterData;
using static Pommo.MasterData.MissionDatas;
using static Pommo.UI.AreaMap.AreaMapUIParts;

namespace Pommo.UI.AreaMap;

/// <summary>Puts the stage icons on an area's map.</summary>
internal static class AreaMapUIBuilder
{
    public static IEnumerator BuildAreaMapUI(AreaMapUIManager manager, AreaMapUI ui, string areaID)
    {
        // The icons appear only after this pause, so the routine has to run to its end before
        // anyone looks them up.
        yield return null;
        CreateStageButtons(manager, ui, areaID);
    }

    /// <summary>The icons that a map asks for. Each needs a row in the stage table.</summary>
    public static IEnumerable<IconPlace> ListIcons(AreaMapUIParts parts, string areaID) =>
        from kind in ListKinds(parts)
        where kind.Set.StageIcon is not null
        from place in kind.Set.Postisons.Index()
        let stageID = StageDatas.CreateStageID(areaID, place.Index, kind.GameType, kind.IsSecret, kind.IsEvent)
        select new IconPlace(stageID, kind.Set.StageIcon!, place.Item, kind.IsSecretAreaJump);

    private static void CreateStageButtons(AreaMapUIManager manager, AreaMapUI ui, string areaID)
    {
        foreach (var (stageID, template, position, isSecretAreaJump) in ListIcons(ui.AreaMapUIParts, areaID))
        {
            // Initialize relies on the stage's row, so a stage without one is reported and skipped
            // while the others are still built.
            if (Main.Instance.UserDataController.FindStageData(stageID, TermType.Total) is null)
            {
                Diagnostics.Report($"The map of area {areaID} has an icon for stage {stageID}, which the table lacks");
                continue;
            }

            var icon = template.Spawn(position.SceneObject);
            icon.SceneObject.Name = stageID;
            icon.SceneObject.SetActive(true);
            icon.Initialize(stageID, manager.AreaMapProcessor.Packet.LastPlayGamePlayStageData, isSecretAreaJump, manager);
            ui.AreaMapStageIconManager.AddAreaMapStageIcon(icon);
        }
    }

    private static IEnumerable<IconKind> ListKinds(AreaMapUIParts parts) =>
    [
        .. LayerKinds(parts.GetPartsSet(PartsSetType.Ground), StageDatas.GameType.Multi),
        .. LayerKinds(parts.GetPartsSet(PartsSetType.Cloud), StageDatas.GameType.Solo),
        .. SecretKinds(parts.GetPartsSet(PartsSetType.Secret)),
    ];

    /// <summary>
    /// Boss stages take the boss game type whichever layer holds them, and the other kinds take the
    /// layer's own. The second position in the cloud's StagePartSet, for example, gives index 1,
    /// type Solo and no flags.
    /// </summary>
    private static IconKind[] LayerKinds(AreaMapUIPartsSet? layer, StageDatas.GameType gameType) => layer is null ? [] :
    [
        new(layer.StagePartSet, gameType),
        new(layer.BossPartSet, StageDatas.GameType.BossBattle),
        new(layer.SecretAreaJumpPartSet, gameType, IsSecretAreaJump: true),
        new(layer.SecretStagePartSet, gameType, IsSecret: true),
        new(layer.EventStagePartSet, gameType, IsEvent: true),
        new(layer.EventSecretStagePartSet, gameType, IsSecretAreaJump: true, IsEvent: true),
    ];

    /// <summary>
    /// Both lists mark their stages as secret, and the game type keeps their IDs apart.
    /// </summary>
    private static IconKind[] SecretKinds(AreaMapUIPartsSet? secret) => secret is null ? [] :
    [
        new(secret.StagePartSet, StageDatas.GameType.Solo, IsSecret: true),
        new(secret.SecretStagePartSet, StageDatas.GameType.Secret, IsSecret: true),
    ];

    internal sealed record IconPlace(string StageID, Template<AreaMapStageIcon> Template, Transform Position, bool IsSecretAreaJump);

    private sealed record IconKind(
        AreaMapUIOnePartsSet Set, StageDatas.GameType GameType, bool IsSecretAreaJump = false, bool IsSecret = false, bool IsEvent = false);
}

/*
 * Moves the screen from area to area. Arrow clicks and horizontal swipes end in TryMoveArea, which
 * accepts a target only if its map is loaded, makes it the current area, and starts a routine that
 * loads the new neighbours. GetNextOrPrevAreaID works out the ring from the table's links and the
 * player's progress. Vertical swipes are passed on to the change of layer.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Sound;
using static Pommo.UI.AreaMap.AreaMapSwipeController;

namespace Pommo.UI.AreaMap;

// The playable areas form a ring, which arrows and swipes go round.
internal sealed partial class AreaMapUIManager
{
    /// <summary>The playable neighbour after (1) or before (-1) an area, wrapping round. False when there is no other area.</summary>
    private static bool GetNextOrPrevAreaID(int num, string areaID, out string movedAreaID)
    {
        if (GetAreaIdByOffset(num, areaID, out movedAreaID) && Player.CanPlayArea(movedAreaID))
        {
            return true;
        }

        // Past either end the ring closes through the table's first row. Going forward, that row
        // is the answer; going back, the loop follows the links to the last playable area. With A,
        // B and C playable and D locked, 1 from C gives A, and -1 from A gives C.
        movedAreaID = Main.Instance.AreaMapDataManager.AreaMapDatas.Items[0].ID;
        while (num < 0 && GetAreaIdByOffset(1, movedAreaID, out var next) && Player.CanPlayArea(next))
        {
            movedAreaID = next;
        }

        // If only the first area is playable, both directions lead back to it, and the answer is
        // false.
        return movedAreaID != areaID;
    }

    /// <summary>Follows the table's links. False when they end first.</summary>
    private static bool GetAreaIdByOffset(int offset, string areaID, out string resultAreaID)
    {
        resultAreaID = areaID;
        for (var step = 0; step < Math.Abs(offset); step++)
        {
            var area = Main.Instance.AreaMapDataManager.GetParam(resultAreaID);
            // An unknown ID has no row and ends the walk just as an empty link does; the result is
            // then empty too.
            resultAreaID = (offset > 0 ? area?.NextAreaID : area?.PrevAreaID) ?? "";
            if (resultAreaID == "")
            {
                return false;
            }
        }

        return true;
    }

    private void InitializeAreaArrows()
    {
        var hasOtherAreas = Player.GetAreaClearCount() > 0;
        _areaJumpArrowUI?.SetActive(true);
        _areaJumpPrev?.SceneObject.SetActive(hasOtherAreas);
        _areaJumpNext?.SceneObject.SetActive(hasOtherAreas);
        _areaJumpPrev?.Clicked += () => TryMoveNextOrPrevArea(-1);
        _areaJumpNext?.Clicked += () => TryMoveNextOrPrevArea(1);
    }

    private void UpdateAreaJumpArrows()
    {
        Update(_areaJumpPrev, -1);
        Update(_areaJumpNext, 1);

        void Update(Button? arrow, int offset)
        {
            var leadsOn = GetNextOrPrevAreaID(offset, AreaID, out var neighbour);
            arrow?.SceneObject.SetActive(leadsOn);
            // The arrow shows as soon as there is a neighbour, but stays disabled until that map
            // is loaded, since TryMoveArea ignores a target that is not.
            arrow?.Interactable = leadsOn && _loader.IsLoadedArea(neighbour);
        }
    }

    private void TryMoveNextOrPrevArea(int offsetAreaNum)
    {
        if (GetNextOrPrevAreaID(offsetAreaNum, AreaID, out var neighbour))
        {
            TryMoveArea(neighbour);
        }
    }

    private void TryMoveArea(string movedAreaID)
    {
        if (GetAreaMapUI(movedAreaID) is not { } ui)
        {
            return;
        }

        foreach (var (areaID, loaded) in _loader.GetLoadedAreaListEnumerable())
        {
            loaded.SceneObject.SetActive(areaID == movedAreaID);
        }

        // This comes before the arrows are updated, because they are worked out from the current
        // area.
        AreaMapProcessor.AreaID = movedAreaID;
        RestElevator(ui, movedAreaID);
        ui.AreaMapBGM?.Play(Field);
        ui.SetVisibleExtra(Field);
        ui.UpdateMissionIcons(movedAreaID);
        _areaJumpUI?.ChengeTopButtonImage(movedAreaID);
        UpdateAreaJumpArrows();
        if (_areaJumpSE is not null)
        {
            SoundManager.Instance.PlaySE(_areaJumpSE);
        }

        // Runs on after this method returns, and refreshes the arrows again once the new
        // neighbours are in memory.
        StartRoutine(ResolvePreloadedAreaMaps(movedAreaID));
        Player.LastPlayAreaID = movedAreaID;
        Player.SaveUserData(saveToCloud: false);
    }

    private void OnSwipeEvent(SwipeDirection direction)
    {
        if (!CanSwipeControl)
        {
            return;
        }

        if (direction is SwipeDirection.Up or SwipeDirection.Down)
        {
            // The second comparison acts as an exclusive or: Up leads to the ground and Down to
            // the clouds, and the reverse setting swaps them.
            var descends = direction == SwipeDirection.Up != SwipeController.SwipeYDirectionReverse;
            TryChangeGameField(descends ? GamePlayField.Ground : GamePlayField.Cloud);
        }
        else if (direction is SwipeDirection.Left or SwipeDirection.Right)
        {
            // Right leads to the next area and Left to the previous one, unless reversed.
            TryMoveNextOrPrevArea(direction == SwipeDirection.Right != SwipeController.SwipeXDirectionReverse ? 1 : -1);
        }
    }
}

/*
 * Loads area maps and keeps the neighbours of the shown one ready. LoadAreaMap picks the template
 * by whether the area is cleared, lets the loader build it, then shows or hides it; a hidden one
 * leaves Field, the music, the arrows and the player's last place alone. After a move,
 * ResolvePreloadedAreaMaps drops the maps that are no longer near and preloads the missing
 * neighbours.
 */
using System.Collections;
using Pommo.GameData;

namespace Pommo.UI.AreaMap;

// At most three areas are in memory: the one that is shown and, hidden, its neighbours.
internal sealed partial class AreaMapUIManager
{
    public AreaMapUI? GetAreaMapUI(string areaID) => _loader.GetAreaMapObject(areaID);

    public AreaMapUI? GetCurrentAreaMapUI() => GetAreaMapUI(AreaID);

    /// <summary>Does nothing for an area that is loaded already, or that the table lacks.</summary>
    public IEnumerator LoadAreaMap(string areaID, GamePlayField field, bool defaultActivate)
    {
        if (_loader.IsLoadedArea(areaID) || Main.Instance.AreaMapDataManager.GetParam(areaID) is not { } area)
        {
            yield break;
        }

        yield return _loader.LoadAreaMap(Player.IsClearArea(areaID) ? area.AfterAreaMapPrefabPath : area.BoforeAreaMapPrefabPath, areaID);
        // The template may be missing, or an unload may have cancelled the load while it ran.
        if (GetAreaMapUI(areaID) is not { } ui)
        {
            yield break;
        }

        // An area that is current by now is shown even if the caller asked for a hidden one.
        defaultActivate |= areaID == AreaID;
        ui.SceneObject.SetActive(defaultActivate);
        ui.AreaMapExtraDirector?.CreateExtras();
        ui.SetVisibleExtra(field);
        yield return null;
        if (!defaultActivate)
        {
            yield break;
        }

        Field = field;
        if (field is GamePlayField.Ground or GamePlayField.Cloud)
        {
            RestElevator(ui, areaID);
            ui.AreaMapBGM?.Play(field);
        }

        _areaJumpUI?.ChengeTopButtonImage(areaID);
        UpdateFieldJumpArrows();
        Player.LastPlayAreaID = areaID;
        Player.LastPlayAreaField = field;
    }

    public IEnumerator PreloadAreaMap(string baseAreaID, int nextNum, int prevNum)
    {
        foreach (var offset in (int[])[prevNum, nextNum])
        {
            if (GetNextOrPrevAreaID(offset, baseAreaID, out var neighbour))
            {
                yield return PreloadAreaMap([neighbour]);
            }
        }
    }

    private IEnumerator PreloadAreaMap(string[] areaIDs)
    {
        foreach (var areaID in areaIDs.Where(Player.CanPlayArea))
        {
            yield return LoadAreaMap(areaID, Field, defaultActivate: false);
        }
    }

    private IEnumerator ResolvePreloadedAreaMaps(string areaID)
    {
        // The results can be ignored: when there is no other area, the name that comes back is
        // areaID itself, which is kept and not loaded again.
        GetNextOrPrevAreaID(-1, areaID, out var previous);
        GetNextOrPrevAreaID(1, areaID, out var next);
        _loader.UnloadAllAreaMapBut([previous, next, areaID]);
        yield return PreloadAreaMap([previous, next]);
        // An arrow can be pressed only once its neighbour is loaded, so this has to follow the
        // preload.
        UpdateAreaJumpArrows();
    }
}

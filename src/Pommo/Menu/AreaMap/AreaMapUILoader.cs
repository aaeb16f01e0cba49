using System.Collections;

namespace Pommo.UI.AreaMap;

/// <summary>Owns the areas' maps that are in memory.</summary>
internal sealed class AreaMapUILoader(AreaMapUIManager manager, SceneObject uiParent)
{
    private readonly Dictionary<string, AreaMapUI> _loadedArea = [];
    private readonly HashSet<string> _isLoading = [];

    public IEnumerable<KeyValuePair<string, AreaMapUI>> GetLoadedAreaListEnumerable() => _loadedArea;

    public AreaMapUI? GetAreaMapObject(string areaID) => _loadedArea.GetValueOrDefault(areaID);

    public bool IsLoadedArea(string areaID) => _loadedArea.ContainsKey(areaID);

    /// <summary>Does nothing for an area that is loaded or loading. A missing template is reported, and leaves the area unloaded.</summary>
    public IEnumerator LoadAreaMap(string templatePath, string areaID)
    {
        if (IsLoadedArea(areaID) || _isLoading.Contains(areaID) || Resources.LoadTemplate(templatePath) is not { } template)
        {
            yield break;
        }

        _isLoading.Add(areaID);
        yield return null;
        var ui = template.Spawn(uiParent).Require<AreaMapUI>();
        yield return AreaMapUIBuilder.BuildAreaMapUI(manager, ui, areaID);
        if (_isLoading.Remove(areaID))
        {
            _loadedArea.Add(areaID, ui);
        }
        else
        {
            ui.SceneObject.Destroy();
        }
    }

    /// <summary>Also cancels a load that is under way. True when the area was loaded.</summary>
    public bool UnloadAreaMap(string areaID)
    {
        _isLoading.Remove(areaID);
        var wasLoaded = _loadedArea.Remove(areaID, out var ui);
        ui?.SceneObject.Destroy();
        return wasLoaded;
    }

    public void UnloadAllAreaMapBut(string[] areaIDs)
    {
        foreach (var areaID in _loadedArea.Keys.Except(areaIDs).Reverse().ToList())
        {
            UnloadAreaMap(areaID);
        }
    }
}

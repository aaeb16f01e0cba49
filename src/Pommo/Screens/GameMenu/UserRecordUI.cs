/*
 * Fills four tabs with measured counters and brings one of them to the front. OnEnable recreates
 * the rows of each tab, hidden ones included, so switching tabs measures nothing and only moves
 * objects. The selected tab is moved out from under the mask and the former one is put back, with
 * picture and text style changed to match. Each RecordUIInfo holds both its scene objects and the
 * rows last made for it.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The page of the player's lifetime record, in four tabs. It counts anew whenever it opens.</summary>
internal sealed partial class UserRecordUI : GameMenuPageUI
{
    internal required Template<UserRecordContentItemUI> _recordContentItem;

    /// <summary>Cuts the tabs that lie under it down to their headings.</summary>
    internal required SceneObject _mask;
    internal required TextStyle _textOnMaterial;
    internal required TextStyle _textOffMaterial;
    internal required RecordUIInfo[] _uiInfos;

    /// <summary>
    /// Null until the first ShowTab; afterwards it is the one tab that lies outside the mask.
    /// </summary>
    private RecordUIInfo? _currentUiInfo;

    public enum RecordType
    {
        Player,
        GamePlay,
        Area,
        Collection,
    }

    /// <summary>
    /// The former tab is put back first. With the same tab given twice, the order matters: it goes
    /// under the mask and comes out again, and so ends up selected.
    /// </summary>
    public void ShowTab(RecordUIInfo info)
    {
        if (_currentUiInfo is not null)
        {
            Place(_currentUiInfo, isSelected: false);
        }

        _currentUiInfo = info;
        Place(info, isSelected: true);
    }

    protected override void OnEnable() => Array.ForEach(_uiInfos, CreateContentItem);

    protected override void OnStart()
    {
        // The base class connects the close button here.
        base.OnStart();
        foreach (var info in _uiInfos)
        {
            info.ShowButton.Clicked += () => ShowTab(info);
            // Each tab starts under the mask, so the one chosen below is the only one in front.
            Place(info, isSelected: false);
        }

        // First throws if no tab is of type Player, so the scene has to supply one.
        ShowTab(_uiInfos.First(static info => info.Type == RecordType.Player));
    }

    private void Place(RecordUIInfo info, bool isSelected)
    {
        // The selected tab becomes a sibling of the mask, which then no longer cuts it, and its
        // sheet of rows is seen in full.
        info.UIObject.SceneObject.SetParent(isSelected ? _mask.Parent : _mask);
        info.UIObject.Sprite = isSelected ? info.OnImage : info.OffImage;
        info.ButtonText.Style = isSelected ? _textOnMaterial : _textOffMaterial;
    }

    private void CreateContentItem(RecordUIInfo info)
    {
        // Measures before touching the old rows; types of None become blank entries and keep their
        // place.
        info.TextInfoList = [.. RowsOf(info.Type).Select(RecordTextInfo.Measure)];
        // The old rows are destroyed and then forgotten; otherwise each opening would add another
        // set below the last.
        info.ItemList.ForEach(static row => row.SceneObject.Destroy());
        info.ItemList.Clear();
        foreach (var text in info.TextInfoList)
        {
            var row = _recordContentItem.Spawn(info.ContentParent);
            row.SetText(text.Title, text.Count);
            info.ItemList.Add(row);
        }
    }

    /// <summary>One tab.</summary>
    internal sealed class RecordUIInfo
    {
        public required RecordType Type { get; init; }

        public required Button ShowButton { get; init; }

        /// <summary>The tab's heading, from which its sheet of rows hangs.</summary>
        public required Image UIObject { get; init; }

        public required Sprite? OnImage { get; init; }

        public required Sprite? OffImage { get; init; }

        public required Label ButtonText { get; init; }

        public required SceneObject ContentParent { get; init; }

        public List<RecordTextInfo> TextInfoList { get; set; } = [];

        /// <summary>
        /// The spawned rows, kept so that the next opening can destroy them.
        /// </summary>
        public List<UserRecordContentItemUI> ItemList { get; } = [];
    }
}

using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.UI.Characters;

/// <summary>The window in which a character list's order is chosen.</summary>
internal sealed class CharacterSortTypeSelectUI : Component
{
    internal required Button _cancelButton;
    internal required SortButtonInfo[] _sortButtonInfos;

    /// <summary>The orders on offer; the other buttons are hidden.</summary>
    internal required SortType[] _showList;

    /// <summary>The last answer; <see cref="SortType.None"/> when the window was cancelled.</summary>
    public SortType CurrentSortType { get; private set; } = SortType.None;

    public void Show() => SceneObject.SetActive(true);

    public void Close(SortType type)
    {
        CurrentSortType = type;
        SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        _cancelButton.Clicked += () => Close(SortType.None);
        foreach (var (type, button) in _sortButtonInfos)
        {
            button.Clicked += () => Close(type);
            button.SceneObject.SetActive(_showList.Contains(type));
        }
    }
}

internal sealed record SortButtonInfo(SortType Type, Button Button);

namespace Pommo.GameData;

/// <summary>How the character list of one menu is sorted and labelled.</summary>
internal sealed class MenuData
{
    public VisibleParamType VisibleType = VisibleParamType.Level;
    public SortType SortType = SortType.ID;

    /// <summary>The menus that have a character list.</summary>
    public enum SceneType
    {
        None = -1,
        AreaMap = 0,
        Briefing = 1,
        GameMenu = 2,
        kMax = 3,
    }
}

/// <summary>The value that a character list shows on each entry.</summary>
internal enum VisibleParamType
{
    Level = 0,
    Rarity = 1,
    Amount = 2,
    None = 3,
    kMax = 4,
}

/// <summary>The orders of a character list.</summary>
internal enum SortType
{
    Level = 0,
    Rarily = 1,
    WaitTime = 2,
    ComboTime = 3,
    ComboExp = 4,
    Type = 5,
    Score = 6,
    FirstGetDate = 7,
    ID = 8,
    None = 9,
}

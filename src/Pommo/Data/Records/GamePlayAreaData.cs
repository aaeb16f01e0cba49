namespace Pommo.GameData;

/// <summary>The progress in one area.</summary>
internal sealed class GamePlayAreaData
{
    public string AreaID = "";
    public bool ShowEnterBoss;

    /// <summary>The map has announced the area's boss.</summary>
    public bool ShowBossAlert;

    public bool IsClear;
}

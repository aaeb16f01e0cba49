namespace Pommo.Menu;

/// <summary>The data of the mission list, which is handed nothing.</summary>
internal sealed class MissionListMenuData : MenuData;

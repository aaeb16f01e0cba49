namespace Pommo.Menu;

/// <summary>The data of the earth map, which is handed nothing.</summary>
internal sealed class EarthMapMenuData : MenuData;

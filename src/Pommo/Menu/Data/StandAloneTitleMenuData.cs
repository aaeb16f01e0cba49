using Pommo.MasterData;

namespace Pommo.Menu;

/// <summary>The data of the stand-alone title, which has a table of its own.</summary>
internal sealed class StandAloneTitleMenuData : MenuData
{
    public StandAloneDataManager StandAloneDataManager { get; } = new();
}

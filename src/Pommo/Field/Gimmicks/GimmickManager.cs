using Pommo.MasterData;
using static Pommo.Gimmick.GimmickFactory;

namespace Pommo.Gimmick;

/// <summary>The gimmicks of a play, in the order in which they were made.</summary>
internal sealed class GimmickManager
{
    private readonly List<GimmickBase> _gimmickList = [];
    private readonly List<GimmickBase> _destroyGimmickList = [];

    /// <summary>Makes the gimmicks of a stage's layout. A layer without a row of a known kind is skipped.</summary>
    public void Initalize(GimmickStatusDataManager gimmickStatusDataManager, GimmickData[] gimmickDataArray)
    {
        foreach (var data in gimmickDataArray)
        {
            if (gimmickStatusDataManager.GetStatus(data.ID) is { } status)
            {
                AddGimmick(StringToGimmickType(status.Type), data, status);
            }
        }
    }

    /// <summary>Gives the new gimmick, or null for a kind that has none.</summary>
    public GimmickBase? AddGimmick(GimmickType type, GimmickData gimmickData, GimmickStatusParam statusParam)
    {
        var gimmick = CreateGimmick(type, gimmickData, statusParam);
        if (gimmick is not null)
        {
            _gimmickList.Add(gimmick);
        }

        return gimmick;
    }

    public GimmickBase? FindGimmick(string id) => _gimmickList.Find(gimmick => gimmick.UniqueID == id);

    public void Start() => _gimmickList.ForEach(gimmick => gimmick.Start());

    public void Update(float deltaTime)
    {
        foreach (var gimmick in _destroyGimmickList)
        {
            gimmick.Destory();
            _gimmickList.Remove(gimmick);
        }

        _destroyGimmickList.Clear();
        foreach (var gimmick in _gimmickList)
        {
            gimmick.Update(deltaTime);
            if (gimmick.CanAutoDestroy)
            {
                _destroyGimmickList.Add(gimmick);
            }
        }
    }

    public void Destroy() => _gimmickList.ForEach(gimmick => gimmick.Destory());

    public void NotifyHoleLevelDown(string changerID, int index)
    {
        foreach (var gimmick in _gimmickList)
        {
            if (gimmick.UniqueID == changerID)
            {
                gimmick.HoleLevelDown(index);
            }
        }
    }
}

/*
 * Looks through the side's groups at each update and opens a panel for any whose ID no panel
 * holds. Closing is left to the panels, which end themselves when their group is gone. No panels
 * are opened once the game is over, unless it is being continued.
 */
using Pommo.Common;
using Pommo.Tiles;

namespace Pommo.UI;

/// <summary>Gives each combo group of a side a panel, including the group that the held piece would make.</summary>
internal sealed class ComboUIManager : CacheResourceManager
{
    internal required PlayerType _playerType;
    internal bool _isShowForecastScore = true;

    public void Play(TileGroupData group)
    {
        // Takes a cached panel before making a new one. The player type goes first, since Init
        // reads it.
        if ((GetCacheResource() ?? CreateResource()) is ComboUIController panel)
        {
            panel.SetPlayerType(_playerType);
            panel.Init(group, _isShowForecastScore);
            panel.Play();
        }
    }

    protected override void OnUpdate()
    {
        if (CurrentPlay.Processor is null or { IsGameOver: true, IsContinue: false } || CurrentPlay.GroupsOf(_playerType) is not { } groups)
        {
            return;
        }

        foreach (var group in groups.GetTileGroupDatas(GroupType.WithReadyInSquare))
        {
            if (!HasPanel(group))
            {
                Play(group);
            }
        }
    }

    private bool HasPanel(TileGroupData group)
    {
        foreach (var resource in CacheResources)
        {
            if (resource is ComboUIController panel && panel.ComboGroupID == group.ID)
            {
                return true;
            }
        }

        return false;
    }
}

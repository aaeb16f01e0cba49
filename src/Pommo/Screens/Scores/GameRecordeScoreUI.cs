using Pommo.Debugging;

namespace Pommo.UI.UserUI;

/// <summary>The place for a game type's record score. The saved state names no such score yet, so it shows 0.</summary>
internal sealed class GameRecordeScoreUI : ImmediateNumberUI
{
    internal AppDefine.GameType _gameType = AppDefine.GameType.Single;

    public override int SourceNum
    {
        get
        {
            if (_gameType != AppDefine.GameType.Endless)
            {
                Logger.Write("UserStatusScoreUI::GetScore  undecided return value...");
            }

            return 0;
        }
    }
}

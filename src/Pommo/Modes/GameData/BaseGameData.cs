using Pommo.Common.Timers;
using Pommo.MasterData;
using Pommo.Processor;

namespace Pommo.GameData;

/// <summary>Everything that one play reads and shares, apart from its actors.</summary>
internal abstract partial class BaseGameData : IProcessData
{
    /// <summary>The play's clock, with the stage's play time as its limit.</summary>
    public GameTimer GameTimer { get; protected set; } = new(-1);

    public StageDataParam StageDataParam { get; protected set; } = new();

    /// <summary>The layout of the stage's field.</summary>
    public FieldDataParam FieldDataParam { get; protected set; } = new();
}

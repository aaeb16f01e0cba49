using Pommo.Blocks;

namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>One scored placement.</summary>
/// <param name="Index">The cell under the piece's pivot.</param>
/// <param name="RotateCount">The left turns that the piece takes before it is put.</param>
/// <param name="PieceData">The shape after those turns. Results share it, so it must not be turned further.</param>
internal readonly record struct EvaluateResult(int Index, double Score, int RotateCount, PieceData? PieceData)
{
    public const int InvalidIndex = -1;

    public static EvaluateResult Invalid => new(InvalidIndex, double.MinValue, 0, null);

    /// <summary>The holder of the piece.</summary>
    public HolderControllerBase.HolderID ID { get; init; } = HolderControllerBase.HolderID.None;

    public bool IsInvalid() => Index == InvalidIndex;
}

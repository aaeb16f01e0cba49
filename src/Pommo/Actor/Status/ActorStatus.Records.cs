using Pommo.Actor.Items;
using Pommo.Blocks;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.Actor.Status;

internal sealed partial class ActorStatus
{
    public enum PerfectSquareuType
    {
        x2,
        x3,
        x4,
        x5,
        x6,
        x7,
        x8,
        x9,
        x10,
        kMax = 10,
    }

    /// <summary>A set of counters that is stored as one status value.</summary>
    public abstract class CountRecord;

    /// <summary>The perfect squares that were erased, by the length of their side.</summary>
    public sealed class PerfectSquareuCountParam : CountRecord
    {
        private readonly int[] _counts = new int[(int)PerfectSquareuType.kMax];

        public int x2 => GetCount(PerfectSquareuType.x2);
        public int x3 => GetCount(PerfectSquareuType.x3);
        public int x4 => GetCount(PerfectSquareuType.x4);
        public int x5 => GetCount(PerfectSquareuType.x5);
        public int x6 => GetCount(PerfectSquareuType.x6);
        public int x7 => GetCount(PerfectSquareuType.x7);
        public int x8 => GetCount(PerfectSquareuType.x8);
        public int x9 => GetCount(PerfectSquareuType.x9);
        public int x10 => GetCount(PerfectSquareuType.x10);

        public int GetCount(PerfectSquareuType type) => _counts[(int)type];

        public void AddCount(PerfectSquareuSizeType size)
        {
            if (size is >= PerfectSquareuSizeType.x2 and <= PerfectSquareuSizeType.x10)
            {
                _counts[size - PerfectSquareuSizeType.x2]++;
            }
        }
    }

    /// <summary>The uses of the four stock items. Other kinds are not counted.</summary>
    public sealed class UseInGameItemCountParam : CountRecord
    {
        private readonly int[] _counts = new int[(int)ItemType.WaitTimeZero + 1];

        public int GetCount(ItemType type) => IsStockItem(type) ? _counts[(int)type] : 0;

        public void AddCount(ItemType type)
        {
            if (IsStockItem(type))
            {
                _counts[(int)type]++;
            }
        }

        private static bool IsStockItem(ItemType type) => type is >= ItemType.Square1x1 and <= ItemType.WaitTimeZero;
    }

    /// <summary>The special-attack pieces that were put, by their level.</summary>
    public sealed class UsePommoCountParam : CountRecord
    {
        public int[] Count { get; } = new int[(int)Level.kMax];
    }

    /// <summary>What was broken, by width: index 0 for single cells, up to 4 for big objects five tiles wide.</summary>
    public sealed class BrokenObjectParam : CountRecord
    {
        public const int SIZE_CLASSES = 5;

        public int[] BrokenHole { get; } = new int[SIZE_CLASSES];
        public int[] BrokenGas { get; } = new int[SIZE_CLASSES];
        public int[] BrokenBlock { get; } = new int[SIZE_CLASSES];
    }

    /// <summary>Describes a piece that a holder deals in place of its usual one.</summary>
    public sealed class OverrideTetriminoData
    {
        public enum CreateTimmingType
        {
            Up,
            Next,
        }

        public TetriminoFactoryManager.FabType FabType { get; set; }
        public ItemType ItemType { get; set; } = ItemType.None;
        public bool IsForceDelete { get; set; } = true;
        public TetriminoBase.AttackLevelType AttackLevelType { get; set; }
        public Level SpecialAttackLevel { get; set; }
        public PieceData.TetriminoType TetriminoType { get; set; } = PieceData.TetriminoType.None;
        public CreateTimmingType CreateTimming { get; set; } = CreateTimmingType.Next;
        public bool EnableCancel { get; set; } = true;
        public bool IsNormalTetrimino { get; set; }
    }
}

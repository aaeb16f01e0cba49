/*
 * Deals shuffled indices and reshuffles as soon as the last one is taken.
 */
using Pommo.Utilities;

namespace Pommo.Blocks;

/// <summary>A shuffled bag of line indices: each comes once before any comes again.</summary>
internal sealed class TetriminoIndexCreator
{
    private int[] _setIndexes = [];
    private int _currentIndex;

    public bool IsCreated { get; private set; }

    /// <summary>Starts a new cycle.</summary>
    public void CreateRandomIndex(RandomLocalProvider provider, int oneSetNubmer)
    {
        Array.Resize(ref _setIndexes, oneSetNubmer);
        for (var i = 0; i < oneSetNubmer; i++)
        {
            _setIndexes[i] = i;
        }

        ArrayShuffle.Shuffle(_setIndexes, provider.GetThreadRandom());
        _currentIndex = 0;
        IsCreated = true;
    }

    /// <summary>
    /// Needs a cycle of at least one index. Without moveNextIndex the same index comes again.
    /// </summary>
    public int GetCurrentTetriminoIndex(RandomLocalProvider provider, bool moveNextIndex)
    {
        // Read before the reshuffle: with 7 indices, the seventh deal moves 6 to 7, which starts a
        // new cycle at 0.
        var index = _setIndexes[_currentIndex];
        if (moveNextIndex && ++_currentIndex == _setIndexes.Length)
        {
            CreateRandomIndex(provider, _setIndexes.Length);
        }

        return index;
    }
}

/*
 * Produces MT19937 one word at a time: each draw renews the state word at the current position,
 * steps the position round the ring of 624 and returns the word tempered. Writing Seed refills the
 * whole state, and both constructors do so before any draw.
 */
namespace Pommo.Utilities;

/// <summary>The MT19937 generator, which all of the game draws from. Only the low 32 bits of a seed count.</summary>
internal sealed class MersenneTwisterRandom : RandomBase
{
    private const int STATE_LENGTH = 624;
    private const int MIDDLE_WORD = 397;
    private const uint TWIST_MATRIX = 0x9908B0DF;
    private const uint UPPER_BIT = 0x80000000;
    private const uint SEED_MULTIPLIER = 1812433253;

    private readonly uint[] _state = new uint[STATE_LENGTH];
    private int _position;
    private ulong _seed;

    public MersenneTwisterRandom() : this(DEFAULT_SEED)
    {
    }

    public MersenneTwisterRandom(ulong seed) => Seed = seed;

    /// <summary>Writing the seed starts its sequence from the beginning.</summary>
    public override ulong Seed
    {
        get => _seed;
        set
        {
            _seed = value;
            _position = 0;
            _state[0] = (uint)value;
            for (var i = 1; i < STATE_LENGTH; i++)
            {
                _state[i] = SEED_MULTIPLIER * (_state[i - 1] ^ (_state[i - 1] >> 30)) + (uint)i;
            }
        }
    }

    protected override uint NextOutput()
    {
        var following = (_position + 1) % STATE_LENGTH;
        var joined = (_state[_position] & UPPER_BIT) | (_state[following] & ~UPPER_BIT);
        // The index wraps, so from position 227 on it reads words already renewed in this round
        // (227 + 397 = 624, hence word 0). The matrix is mixed in only when the joined word is
        // odd.
        var word = _state[(_position + MIDDLE_WORD) % STATE_LENGTH] ^ (joined >> 1) ^ ((joined & 1) * TWIST_MATRIX);
        _state[_position] = word;
        _position = following;
        return Temper(word);
    }

    /// <summary>
    /// Scrambles only what is handed out; the state keeps the untempered word, from which later
    /// words are built.
    /// </summary>
    private static uint Temper(uint word)
    {
        word ^= word >> 11;
        word ^= (word << 7) & 0x9D2C5680;
        word ^= (word << 15) & 0xEFC60000;
        return word ^ (word >> 18);
    }
}

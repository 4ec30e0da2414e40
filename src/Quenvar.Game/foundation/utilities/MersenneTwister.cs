/*
 * Produces a repeatable sequence of pseudo-random numbers from a state of 624 words. The
 * constructor fills the state from the seed, RandomU32 hands out one tempered word per call, and
 * Regenerate renews all the words when they are used up. The other draws are built on RandomU32,
 * so for one seed the results depend on the order and number of calls.
 */
namespace Dravenkolis.Utils;

/// <summary>The MT19937 generator of Matsumoto and Nishimura. Seeds are made odd, so 4 and 5 give one sequence.</summary>
public sealed class MersenneTwister
{
    private const int N = 624;
    private const int M = 397;
    private const uint MatrixA = 0x9908B0DF;
    private const uint UpperMask = 0x80000000;
    private const uint LowerMask = 0x7FFFFFFF;
    private const uint TemperingMaskB = 0x9D2C5680;
    private const uint TemperingMaskC = 0xEFC60000;

    private readonly uint[] _mt = new uint[N];
    /// <summary>
    /// Starting at N makes the first draw regenerate, so the raw seed words are never handed out.
    /// </summary>
    private int _mti = N;

    public MersenneTwister()
        : this((uint)App.Random.Next()) { }

    public MersenneTwister(uint seed)
    {
        _mt[0] = seed | 1;
        for (var i = 1u; i < N; i++)
            _mt[i] = 1812433253 * (_mt[i - 1] ^ (_mt[i - 1] >> 30)) + i;
    }

    private static ReadOnlySpan<uint> _mag01 => [0, MatrixA];

    public uint RandomU32()
    {
        if (_mti == N)
            Regenerate();
        var y = _mt[_mti++];
        y ^= temperingShiftU(y);
        y ^= temperingShiftS(y) & TemperingMaskB;
        y ^= temperingShiftT(y) & TemperingMaskC;
        return y ^ temperingShiftL(y);
    }

    /// <summary>Without <paramref name="upper"/>. An empty range gives <paramref name="lower"/> and draws nothing.</summary>
    public int Range(int lower, int upper) => Draw(lower, (long)upper - lower);

    /// <summary>
    /// The span is computed as a long, so even the full int range, 4294967296 values, does not
    /// overflow.
    /// </summary>
    public int RangeIncl(int lower, int upper) => Draw(lower, (long)upper - lower + 1);

    /// <summary>
    /// Moves in thousandths of the range: from 0 to 10 the highest result is 9.99. Equal or
    /// reversed bounds draw nothing.
    /// </summary>
    public float Range(float lower, float upper) => upper > lower ? lower + (upper - lower) * Float() : lower;

    /// <summary>One of the thousand values from 0.000 to 0.999.</summary>
    public float Float() => RandomU32() % 1000 * 0.001f;

    public bool Bool() => (RandomU32() & 1) == 1;

    private static uint temperingShiftU(uint y) => y >> 11;

    private static uint temperingShiftS(uint y) => y << 7;

    private static uint temperingShiftT(uint y) => y << 15;

    private static uint temperingShiftL(uint y) => y >> 18;

    /// <summary>
    /// With lower 5 and span 3, a draw of 10 gives 5 + 10 % 3 = 6.
    /// </summary>
    private int Draw(int lower, long span) => span > 0 ? (int)(lower + RandomU32() % span) : lower;

    private void Regenerate()
    {
        for (var i = 0; i < N; i++)
        {
            var y = (_mt[i] & UpperMask) | (_mt[(i + 1) % N] & LowerMask);
            // The state is renewed in place. From i = 227 on, i + M wraps round to words that this
            // same pass has already renewed, so the order of the loop matters.
            _mt[i] = _mt[(i + M) % N] ^ (y >> 1) ^ _mag01[(int)(y & 1)];
        }
        _mti = 0;
    }
}

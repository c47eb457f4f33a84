/*
 * Calculates with and compares amounts held as a double and a power of 1000. Align brings two
 * operands to the larger exponent for sums, comparisons and quotients; Normalised and Raised then
 * bring a result's mantissa back below 1000. The lower-case methods such as add return a new
 * value, while their Permanent and Pernament counterparts assign the result to this, so those must
 * be called on the variable that is meant to change.
 */
namespace Forecourt.Game;

/// <summary>
/// An amount too large for an int: <see cref="v"/> × 1000^<see cref="m"/>. Constructors keep their input as it is and
/// arithmetic normalises, so equality, which compares the fields, can tell two spellings of one amount apart.
/// </summary>
public partial struct BigNumber(double mantissa, int exponent) : IEquatable<BigNumber>
{
    private const double Step = 1000;
    /// <summary>
    /// Math.Round takes at most 15 decimals, and each step of 1000 needs three of them, hence five
    /// steps. RoundToInt turns (1.23456, 1) into (1.235, 1), which is 1235.
    /// </summary>
    private const int MostRoundedSteps = 5;

    public double v = mantissa;
    public int m = exponent;

    /// <summary>
    /// The value becomes a double, so a whole number beyond 2^53 may lose its last digits.
    /// </summary>
    public BigNumber(long value) : this(value, 0) { }

    public BigNumber(ulong value) : this(value, 0) { }

    public BigNumber(double value) : this(value, 0) { }

    public BigNumber(BigNumber other) : this(other.v, other.m) { }

    public static BigNumber ZERO => default;

    /// <summary>
    /// Conversions leave the exponent at 0: 2500 is held as (2500, 0) until arithmetic, such as
    /// adding 0, makes it (2.5, 1).
    /// </summary>
    public static implicit operator BigNumber(int value) => new(value, 0);

    public static implicit operator BigNumber(uint value) => new(value, 0);

    public static implicit operator BigNumber(long value) => new(value, 0);

    public static implicit operator BigNumber(ulong value) => new(value, 0);

    public static implicit operator BigNumber(float value) => new(value, 0);

    public static implicit operator BigNumber(double value) => new(value, 0);

    public static bool operator ==(BigNumber a, BigNumber b) => a.v == b.v && a.m == b.m;

    public static bool operator !=(BigNumber a, BigNumber b) => !(a == b);

    /// <summary>
    /// Compares on a shared exponent, so (1500, 0) against (1, 1) becomes 1.5 against 1.
    /// </summary>
    public static bool operator >(BigNumber a, BigNumber b) => Align(a, b) is var (x, y, _) && x > y;

    public static bool operator <(BigNumber a, BigNumber b) => b > a;

    public static bool operator >=(BigNumber a, BigNumber b) => a == b || a > b;

    public static bool operator <=(BigNumber a, BigNumber b) => b >= a;

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        var (x, y, shared) = Align(a, b);
        return Normalised(x + y, shared);
    }

    public static BigNumber operator -(BigNumber a, BigNumber b) => a + new BigNumber(-b.v, b.m);

    /// <summary>
    /// The exponents add up: (20, 1) times (300, 1) is (6000, 2), normalised to (6, 3).
    /// </summary>
    public static BigNumber operator *(BigNumber a, BigNumber b) => Normalised(a.v * b.v, a.m + b.m);

    /// <summary>
    /// On a shared exponent the powers of 1000 cancel out, so the quotient starts at exponent 0:
    /// (3, 2) by (2, 1) is 3 / 0.002 = 1500, normalised to (1.5, 1).
    /// </summary>
    public static BigNumber operator /(BigNumber a, BigNumber b)
    {
        var (x, y, _) = Align(a, b);
        return Normalised(x / y, 0);
    }

    public static BigNumber ParseFromDouble(double value) => value;

    public static BigNumber Clamp(BigNumber value, BigNumber minimum, BigNumber maximum) =>
        value > maximum ? maximum : value < minimum ? minimum : value;

    public readonly bool Equals(BigNumber other) => this == other;

    public readonly override bool Equals(object? obj) => obj is BigNumber other && this == other;

    // Of the fields that equality compares, so that 0 and -0 hash alike; the text would tell them apart.
    public readonly override int GetHashCode() => HashCode.Combine(v, m);

    public readonly BigNumber max(BigNumber other) => this > other ? this : other;

    public readonly BigNumber min(BigNumber other) => this < other ? this : other;

    public readonly BigNumber add(BigNumber other, bool unused = false) => this + other;

    public readonly BigNumber subtract(BigNumber other, bool unused = false) => this - other;

    public readonly BigNumber multiply(BigNumber other, bool unused = false) => this * other;

    public readonly BigNumber divide(BigNumber other, bool unused = false) => this / other;

    /// <summary>Not normalised.</summary>
    public readonly BigNumber multiplyWithFloat(float factor) => new(v * factor, m);

    /// <summary>Not normalised.</summary>
    public readonly BigNumber multiplyInt(int factor) => new(v * factor, m);

    public readonly BigNumber pow(int power)
    {
        if (power < 0)
            throw new ArithmeticException("Negative exponent");

        if (power == 0)
            return 1;

        var result = this;
        // Raising at each step keeps a growing mantissa from overflowing the double. For (20, 1)
        // to the power 3 it goes (400, 2), then (8000, 3), which becomes (8, 4).
        for (var i = 1; i < power; i++)
            result = Raised(result.v * v, result.m + m);

        return Normalised(result.v, result.m);
    }

    /// <summary>Not normalised.</summary>
    public readonly BigNumber sqrt() => int.IsEvenInteger(m) ? new(Math.Sqrt(v), m / 2) : new(Math.Sqrt(v * Step), (m - 1) / 2);

    public void Init(ulong value) => this = value;

    public BigNumber CopyData(BigNumber other) => this = other;

    /// <summary>
    /// This and its siblings return a copy of the new value, so a further in-place call chained
    /// onto the result changes that copy and not this variable.
    /// </summary>
    public BigNumber addPermanent(BigNumber other) => this += other;

    public BigNumber subtractPermanent(BigNumber other) => this -= other;

    public BigNumber multiplyPermanent(BigNumber other) => this *= other;

    public BigNumber dividePermanent(BigNumber other) => this /= other;

    public BigNumber powPernament(int power) => this = pow(power);

    public BigNumber sqrtPermanent() => this = sqrt();

    public BigNumber multiplyWithFloatPernament(float factor) => this = multiplyWithFloat(factor);

    public BigNumber multiplyIntPernament(int factor, bool unused = false) => this = multiplyInt(factor);

    public readonly double ToDouble() => v * Math.Pow(Step, Math.Max(m, 0));

    public readonly float ToFloat() => (float)ToDouble();

    /// <summary>
    /// The cast cuts the fraction off, towards zero. The amount must fit an int for the result to
    /// mean anything.
    /// </summary>
    public readonly int ToInt() => (int)ToDouble();

    public readonly long ToLong() => (long)ToDouble();

    /// <summary>Rounds the amount to a whole number, as far as the mantissa's digits reach.</summary>
    public readonly BigNumber RoundToInt() => new(Math.Round(v, 3 * Math.Clamp(m, 0, MostRoundedSteps)), m);

    /// <summary>
    /// Lowers the exponent while the mantissa is below 1, so (0.5, 2) becomes (500, 1) and zero
    /// ends as (0, 0). A negative mantissa is below 1 too and is multiplied out down to exponent 0:
    /// (-2, 1) becomes (-2000, 0).
    /// </summary>
    private static BigNumber Normalised(double mantissa, int exponent)
    {
        for (; exponent > 0 && mantissa < 1; exponent--)
            mantissa *= Step;

        return Raised(mantissa, exponent);
    }

    // No number of divisions brings an infinity, as from a division by zero, below the step.
    private static BigNumber Raised(double mantissa, int exponent)
    {
        for (; mantissa >= Step && double.IsFinite(mantissa); exponent++)
            mantissa /= Step;

        return new BigNumber(mantissa, exponent);
    }

    /// <summary>
    /// At most one loop runs, scaling down the operand with the smaller exponent: (2, 3) and (5, 2)
    /// give 2 and 0.005 at exponent 3. The parameters are copies, so the caller's numbers stay as
    /// they were.
    /// </summary>
    private static (double A, double B, int Exponent) Align(BigNumber a, BigNumber b)
    {
        for (; a.m < b.m; a.m++)
            a.v /= Step;

        for (; b.m < a.m; b.m++)
            b.v /= Step;

        return (a.v, b.v, a.m);
    }
}

/*
 * Packs a long, int, float or bool into one 64-bit field, or a CountRecord into a reference beside
 * it, and tags it with its kind. The implicit conversions fill it, and the As properties read it
 * back through a kind check that throws InvalidCastException on a mismatch.
 */
namespace Pommo.Actor.Status;

/// <summary>One status value with its kind, held without boxing. Kinds never convert into each other; the default holds nothing.</summary>
internal readonly struct StatusValue
{
    private readonly long _bits;
    private readonly ActorStatus.CountRecord? _record;

    private StatusValue(StatusKind kind, long bits, ActorStatus.CountRecord? record = null)
    {
        Kind = kind;
        _bits = bits;
        _record = record;
    }

    public StatusKind Kind { get; }

    public long AsLong => Bits(StatusKind.Long);

    public int AsInt => (int)Bits(StatusKind.Int);

    public float AsFloat => BitConverter.Int32BitsToSingle((int)Bits(StatusKind.Float));

    public bool AsBool => Bits(StatusKind.Bool) != 0;

    /// <summary>
    /// Judged by the reference rather than by Kind, since only the record conversion sets it.
    /// </summary>
    public ActorStatus.CountRecord AsRecord => _record ?? throw WrongKind(StatusKind.Record);

    public static implicit operator StatusValue(long value) => new(StatusKind.Long, value);

    public static implicit operator StatusValue(int value) => new(StatusKind.Int, value);

    /// <summary>
    /// The literal's type picks the kind: 0f is stored as Float, while a plain 0 would become Int
    /// and make AsFloat throw.
    /// </summary>
    public static implicit operator StatusValue(float value) => new(StatusKind.Float, BitConverter.SingleToInt32Bits(value));

    public static implicit operator StatusValue(bool value) => new(StatusKind.Bool, value ? 1 : 0);

    public static implicit operator StatusValue(ActorStatus.CountRecord value) => new(StatusKind.Record, 0, value);

    private long Bits(StatusKind kind) => Kind == kind ? _bits : throw WrongKind(kind);

    private InvalidCastException WrongKind(StatusKind kind) => new($"A status value of kind {Kind} was read as {kind}.");
}

internal enum StatusKind
{
    /// <summary>
    /// Being zero, this is the kind of a default StatusValue, so each As property throws on it.
    /// </summary>
    None,
    Long,
    Int,
    Float,
    Bool,
    Record,
}

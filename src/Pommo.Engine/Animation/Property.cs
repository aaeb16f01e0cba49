namespace Pommo.Engine.Animation;

/// <summary>Something that clips can key. It remembers its rest value for as long as any clip holds it.</summary>
public abstract class Property
{
    private protected Property(object? owner, string name) => Identity = (owner ?? this, name);

    /// <summary>Properties of one identity are the same thing, whichever clip described them.</summary>
    internal (object Owner, string Name) Identity { get; }

    internal abstract void Hold();

    internal abstract void Release();
}

/// <summary>A property of one type. Make one for a value of your own, and give the same instance to every clip that keys it.</summary>
public sealed class Property<T> : Property
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private T _left = default!;
    private int _holds;

    public Property(Func<T> get, Action<T> set) : this(null, "", get, set)
    {
    }

    internal Property(object? owner, string name, Func<T> get, Action<T> set) : base(owner, name) => (_get, _set) = (get, set);

    internal T Rest { get; private set; } = default!;

    private bool WasSetElsewhere => !EqualityComparer<T>.Default.Equals(_get(), _left);

    internal void Write(T value)
    {
        _set(value);
        _left = _get();
    }

    internal override void Hold()
    {
        if (_holds++ == 0 || WasSetElsewhere)
        {
            Rest = _left = _get();
        }
    }

    internal override void Release()
    {
        if (--_holds == 0 && !WasSetElsewhere)
        {
            _set(Rest);
        }
    }
}

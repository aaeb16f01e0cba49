namespace Pommo.Common;

/// <summary>A ring of fixed capacity that drops its oldest entry when a new one is pushed into it while it is full.</summary>
internal sealed class CircularBuffer<T>
{
    private readonly T[] _items;
    private int _start;

    public CircularBuffer(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        _items = new T[capacity];
    }

    public int Capacity => _items.Length;

    public int Size { get; private set; }

    public bool IsEmpty => Size == 0;

    public bool IsFull => Size == Capacity;

    /// <summary>The entry at an index counted from the oldest.</summary>
    public T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Size);
            return _items[(_start + index) % Capacity];
        }
    }

    /// <summary>The oldest entry.</summary>
    public T Front() => this[0];

    /// <summary>The newest entry.</summary>
    public T Back() => this[Size - 1];

    public void PushBack(T item)
    {
        _items[(_start + Size) % Capacity] = item;
        if (IsFull)
        {
            _start = (_start + 1) % Capacity;
        }
        else
        {
            Size++;
        }
    }

    public void Clear()
    {
        Array.Clear(_items);
        _start = 0;
        Size = 0;
    }
}

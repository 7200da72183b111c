namespace Kolvarine.Game.App;

/// <summary>A stack of fixed capacity that drops its oldest entry when a push finds it full. It enumerates the newest first.</summary>
public sealed class DropOutStack<T>(int capacity) : IEnumerable<T>
{
    readonly T[] _items = new T[capacity];
    int _top;
    int _count;

    public int Count() => _count;

    public void Push(T item)
    {
        _count = Math.Min(_count + 1, _items.Length);
        _items[_top] = item;
        _top = (_top + 1) % _items.Length;
    }

    public T? Pop()
    {
        if (_count == 0)
            return default;

        _count--;
        _top = SlotOf(0);
        return _items[_top];
    }

    public T? Peek() => _count == 0 ? default : GetItem(0);

    /// <summary>Index 0 is the newest entry.</summary>
    public T GetItem(int index) => index >= 0 && index < _count ? _items[SlotOf(index)] : throw new InvalidOperationException("Index out of bounds");

    public void Clear() => _count = 0;

    public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, _count).Select(GetItem).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int SlotOf(int index) => (_top - 1 - index + _items.Length) % _items.Length;
}

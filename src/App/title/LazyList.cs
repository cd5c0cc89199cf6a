using System.Collections;

namespace Tessaloo.App.Title;

/// <summary>A read-only list whose entries are made on first access and kept, so only what is shown gets drawn.</summary>
public sealed class LazyList<T>(int count, Func<int, T> make) : IReadOnlyList<T>
{
    readonly Lazy<T>[] entries = Enumerable.Range(0, count).Select(i => new Lazy<T>(() => make(i))).ToArray();

    public int Count => entries.Length;

    public T this[int index] => entries[index].Value;

    public IEnumerator<T> GetEnumerator() => entries.Select(e => e.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

using System.Numerics;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// One UI pass's widgets in drawing order: each one's fingerprint and the window rectangle (top-left origin) its
/// drawing can touch. Comparing two passes tells which part of the window a changed widget can have touched.
/// </summary>
internal sealed class UiItems
{
    private Item[] _items = new Item[128];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(in Item item)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = item;
    }

    /// <summary>
    /// Where the window differs between the last pass and this one, as one rectangle covering every widget that
    /// changed, where it was and where it is; false when the passes differ in their widgets' number, where only
    /// the whole window will do. An empty rectangle (max below min) when nothing changed.
    /// </summary>
    public bool ChangedSince(UiItems last, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        if (Count != last.Count) return false;
        for (int i = 0; i < Count; i++)
        {
            ref readonly Item a = ref _items[i];
            ref readonly Item b = ref last._items[i];
            if (a.Fingerprint == b.Fingerprint && a.Min == b.Min && a.Max == b.Max) continue;
            min = Vector2.Min(min, Vector2.Min(a.Min, b.Min));
            max = Vector2.Max(max, Vector2.Max(a.Max, b.Max));
        }
        return true;
    }

    /// <summary>A widget's drawing: its fingerprint and the rectangle it touched (max below min when it drew nothing).</summary>
    internal readonly record struct Item(ulong Fingerprint, Vector2 Min, Vector2 Max);
}

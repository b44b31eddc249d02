namespace Sleetfold.Engine.Animation;

/// <summary>
/// A curve through keys with flat tangents: between two keys the value eases out of the first and
/// into the second (cubic Hermite with zero slopes), so every key is a turning or resting point.
/// Before the first key the curve holds the first value, after the last key the last value.
/// </summary>
public sealed class KeyframeCurve
{
    private readonly CurveKey[] _keys;

    public KeyframeCurve(params ReadOnlySpan<CurveKey> keys)
    {
        if (keys.IsEmpty) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        _keys = keys.ToArray();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Time of the last key.</summary>
    public float Duration => _keys[^1].Time;

    public float Evaluate(float time)
    {
        CurveKey[] k = _keys;
        if (time <= k[0].Time) return k[0].Value;
        if (time >= k[^1].Time) return k[^1].Value;
        int i = 1;
        while (k[i].Time < time) i++;
        CurveKey a = k[i - 1], b = k[i];
        float span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        float u = (time - a.Time) / span;
        return a.Value + (b.Value - a.Value) * (u * u * (3f - 2f * u));
    }
}

namespace Sleetfold.Engine.Animation;

/// <summary>
/// A named set of keyframe curves built in code. Each curve drives one property of the object that
/// plays the clip, or of a descendant named by a relative path ("Arm/Hand").
/// </summary>
public sealed class KeyframeClip(string name, KeyframeWrapMode wrapMode = KeyframeWrapMode.Once)
{
    private readonly List<ClipCurve> _curves = [];

    public string Name { get; } = name;
    public KeyframeWrapMode WrapMode { get; set; } = wrapMode;

    /// <summary>Seconds to the last key of the longest curve.</summary>
    public float Length { get; private set; }

    /// <summary>Bumped when the curves change, so players rebind.</summary>
    internal int Version { get; private set; }

    internal IReadOnlyList<ClipCurve> Curves => _curves;

    public void SetCurve(KeyframeProperty property, KeyframeCurve curve) => SetCurve("", property, curve);

    /// <summary>Adds or replaces the curve of a property; an empty path is the playing object itself.</summary>
    public void SetCurve(string relativePath, KeyframeProperty property, KeyframeCurve curve)
    {
        int existing = _curves.FindIndex(c => c.Path == relativePath && c.Property == property);
        var entry = new ClipCurve(relativePath, property, curve);
        if (existing >= 0) _curves[existing] = entry;
        else _curves.Add(entry);
        Length = 0f;
        foreach (ClipCurve c in _curves) Length = MathF.Max(Length, c.Curve.Duration);
        Version++;
    }

    public KeyframeCurve? GetCurve(KeyframeProperty property, string relativePath = "")
    {
        foreach (ClipCurve c in _curves)
            if (c.Property == property && c.Path == relativePath) return c.Curve;
        return null;
    }

    internal readonly record struct ClipCurve(string Path, KeyframeProperty Property, KeyframeCurve Curve);
}

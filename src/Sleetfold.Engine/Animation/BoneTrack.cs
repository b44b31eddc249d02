using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Engine.Animation;

/// <summary>
/// The keys of one bone in a clip. Keys are offsets from the bone's rest pose:
/// local rotation = rest rotation × key, local position = rest position + key.
/// A looping clip interpolates from its last key back to its first across the clip's end.
/// </summary>
public sealed class BoneTrack
{
    private readonly List<BoneRotationKey> _rotations = [];
    private readonly List<BonePositionKey> _positions = [];
    private readonly List<float> _rotationTimes = [];
    private readonly List<float> _positionTimes = [];

    internal BoneTrack(string bone) => Bone = bone;

    /// <summary>Name of the bone object under the animated figure.</summary>
    public string Bone { get; }
    public IReadOnlyList<BoneRotationKey> RotationKeys => _rotations;
    public IReadOnlyList<BonePositionKey> PositionKeys => _positions;
    public bool HasRotation => _rotations.Count > 0;
    public bool HasPosition => _positions.Count > 0;

    /// <summary>Adds a rotation key from Euler degrees (applied z, x, y).</summary>
    public BoneTrack Rot(float time, float x, float y, float z, SkeletalEase ease = SkeletalEase.Smooth) =>
        Rot(time, Rotation.Euler(x, y, z), ease);

    public BoneTrack Rot(float time, Quaternion rotation, SkeletalEase ease = SkeletalEase.Smooth)
    {
        var key = new BoneRotationKey(time, Rotation.Normalize(rotation), ease);
        int i = _rotations.Count;
        while (i > 0 && _rotations[i - 1].Time > time) i--;
        _rotations.Insert(i, key);
        _rotationTimes.Insert(i, time);
        return this;
    }

    /// <summary>Adds a position key: metres from the rest local position.</summary>
    public BoneTrack Pos(float time, float x, float y, float z, SkeletalEase ease = SkeletalEase.Smooth) =>
        Pos(time, new Vector3(x, y, z), ease);

    public BoneTrack Pos(float time, Vector3 offset, SkeletalEase ease = SkeletalEase.Smooth)
    {
        var key = new BonePositionKey(time, offset, ease);
        int i = _positions.Count;
        while (i > 0 && _positions[i - 1].Time > time) i--;
        _positions.Insert(i, key);
        _positionTimes.Insert(i, time);
        return this;
    }

    /// <summary>The rotation offset at clip time <paramref name="time"/> (already wrapped or clamped).</summary>
    public Quaternion SampleRotation(float time, float length, bool loop)
    {
        int n = _rotations.Count;
        if (n == 0) return Quaternion.Identity;
        Locate(_rotationTimes, time, length, loop, out int a, out int b, out float u);
        if (a == b) return _rotations[a].Rotation;
        float e = Ease(_rotations[b].Ease, u);
        return Quaternion.Slerp(_rotations[a].Rotation, _rotations[b].Rotation, e);
    }

    /// <summary>The position offset at clip time <paramref name="time"/> (already wrapped or clamped).</summary>
    public Vector3 SamplePosition(float time, float length, bool loop)
    {
        int n = _positions.Count;
        if (n == 0) return Vector3.Zero;
        Locate(_positionTimes, time, length, loop, out int a, out int b, out float u);
        if (a == b) return _positions[a].Offset;
        float e = Ease(_positions[b].Ease, u);
        return Vector3.Lerp(_positions[a].Offset, _positions[b].Offset, e);
    }

    // Finds the keys around the time and the unit fraction between them; a == b means hold that key.
    private static void Locate(List<float> times, float time, float length, bool loop,
        out int a, out int b, out float u)
    {
        u = 0f;
        int n = times.Count;
        float first = times[0], last = times[n - 1];
        if (n == 1) { a = b = 0; return; }
        if (time < first)
        {
            if (!loop) { a = b = 0; return; }
            // Wrap segment: from the last key (one length earlier) to the first.
            a = n - 1; b = 0;
            float span = first + length - last;
            u = span > 1e-6f ? (time + length - last) / span : 1f;
            return;
        }
        if (time >= last)
        {
            if (!loop || last >= length) { a = b = n - 1; return; }
            a = n - 1; b = 0;
            float span = first + length - last;
            u = span > 1e-6f ? (time - last) / span : 1f;
            return;
        }
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid;
        }
        a = lo; b = hi;
        float seg = times[b] - times[a];
        u = seg > 1e-6f ? (time - times[a]) / seg : 1f;
    }

    private static float Ease(SkeletalEase ease, float u)
    {
        u = MathEx.Clamp01(u);
        return ease switch
        {
            SkeletalEase.Linear => u,
            SkeletalEase.In => u * u,
            SkeletalEase.Out => 1f - (1f - u) * (1f - u),
            SkeletalEase.Step => u >= 1f ? 1f : 0f,
            _ => u * u * (3f - 2f * u),
        };
    }
}

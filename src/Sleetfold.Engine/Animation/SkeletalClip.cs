namespace Sleetfold.Engine.Animation;

/// <summary>
/// A bone animation authored in code: one track of keyed rotations (and, for the root or pelvis,
/// positions) per bone, found by name under the animated figure. Times are seconds.
/// </summary>
public sealed class SkeletalClip
{
    private readonly List<BoneTrack> _tracks = [];

    public SkeletalClip(string name, float length, bool loop)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts some time.");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<BoneTrack> Tracks => _tracks;

    /// <summary>The track of a bone, made on first use.</summary>
    public BoneTrack Bone(string boneName)
    {
        foreach (BoneTrack t in _tracks)
            if (t.Bone == boneName) return t;
        var track = new BoneTrack(boneName);
        _tracks.Add(track);
        return track;
    }

    /// <summary>Clip time for a state time in seconds: wrapped when looping, else clamped to the end.</summary>
    public float ClipTime(float stateTime, bool loop)
    {
        if (loop)
        {
            float r = stateTime % Length;
            return r < 0f ? r + Length : r;
        }
        return stateTime < 0f ? 0f : stateTime > Length ? Length : stateTime;
    }
}

namespace Sleetfold.Engine.Animation;

/// <summary>How a bone key is approached from the key before it.</summary>
public enum SkeletalEase
{
    /// <summary>Eases out of the previous key and into this one (zero speed at both ends).</summary>
    Smooth,
    Linear,
    /// <summary>Starts slow, arrives fast: a strike.</summary>
    In,
    /// <summary>Starts fast, settles: a recoil.</summary>
    Out,
    /// <summary>Holds the previous key until this key's time.</summary>
    Step,
}

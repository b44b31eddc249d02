using System.Numerics;

namespace Sleetfold.Engine.Animation;

/// <summary>A bone's rotation at a time (seconds), as an offset from its rest rotation.</summary>
public readonly record struct BoneRotationKey(float Time, Quaternion Rotation, SkeletalEase Ease);

using System.Numerics;

namespace Sleetfold.Engine.Animation;

/// <summary>A bone's local position at a time (seconds), as an offset from its rest position.</summary>
public readonly record struct BonePositionKey(float Time, Vector3 Offset, SkeletalEase Ease);

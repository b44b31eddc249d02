using System.Numerics;

namespace Sleetfold.Content.Figures;

/// <summary>
/// Bone offsets of a figure standing on skates, in metres: about 1.85 m from blade to helmet top.
/// The figure faces +z, its left is −x. All bones rest with identity rotations, so clip keys read
/// as turns away from this upright pose.
/// </summary>
public sealed record FigureProportions(
    float PelvisHeight,
    float SpineLength,
    float ChestLength,
    float NeckLength,
    float HeadOffset,
    float ShoulderHalfWidth,
    float UpperArmLength,
    float ForearmLength,
    float HipHalfWidth,
    float ThighLength,
    float CalfLength)
{
    /// <summary>A skater on skates: hip joint 0.98 m, knee 0.54 m, ankle 0.12 m above the ice.</summary>
    public static readonly FigureProportions Skater = new(
        PelvisHeight: 1.02f, SpineLength: 0.10f, ChestLength: 0.20f, NeckLength: 0.255f, HeadOffset: 0.10f,
        ShoulderHalfWidth: 0.21f, UpperArmLength: 0.29f, ForearmLength: 0.27f,
        HipHalfWidth: 0.10f, ThighLength: 0.44f, CalfLength: 0.42f);

    public Vector3 ClavicleOffset(float side) => new(side * 0.04f, ChestLength, 0f);
    public Vector3 UpperArmOffset(float side) => new(side * (ShoulderHalfWidth - 0.04f), -0.02f, 0f);
    public Vector3 ThighOffset(float side) => new(side * HipHalfWidth, -0.04f, 0f);

    /// <summary>Height of the ankle (foot bone) above the ice in the rest pose.</summary>
    public float AnkleHeight => PelvisHeight - 0.04f - ThighLength - CalfLength;
}

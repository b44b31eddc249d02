using System.Numerics;
using Sleetfold.Engine.Animation;
using static Sleetfold.Content.Figures.Clips.ClipKeys;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>
/// Clips of a carried puck, keying the puck object itself (offsets from where it rests in its carrier): worked
/// from side to side in time with the skater's <see cref="SlapShotClips.Carry"/>, settled on the shot spot for
/// the wind-up, and nudged by the blade as the slowed shot arrives.
/// </summary>
public static class PuckClips
{
    /// <summary>Metres the blade works the puck to either side.</summary>
    public const float Handling = 0.05f;

    /// <summary>Where the wind-up leaves the puck for the slap shot's blade, from its carry spot (carrier's axes).</summary>
    public static readonly Vector3 ShotSpot = new(-0.09f, 0f, 0.18f);

    public static SkeletalClip Carry(string puck)
    {
        var c = new SkeletalClip("puck_carry", 1.2f, loop: true);
        Pos(c, puck, (0f, -Handling, 0f, 0f), (0.3f, Handling, 0f, 0.02f), (0.6f, -Handling, 0f, 0f), (0.9f, Handling, 0f, 0.02f));
        return c;
    }

    public static SkeletalClip Settle(string puck)
    {
        var c = new SkeletalClip("puck_pre_shot", 0.5f, loop: false);
        Pos(c, puck, (0f, -Handling, 0f, 0f), (0.5f, ShotSpot.X, ShotSpot.Y, ShotSpot.Z));
        return c;
    }

    /// <summary>At rest until the blade comes down on it (at half speed, 2.5 s after the press), then pressed forward.</summary>
    public static SkeletalClip Loaded(string puck)
    {
        var c = new SkeletalClip("puck_shot", 1.3f, loop: false);
        Pos(c, puck, (0f, ShotSpot.X, ShotSpot.Y, ShotSpot.Z), (1.15f, ShotSpot.X, ShotSpot.Y, ShotSpot.Z),
            (1.3f, ShotSpot.X, ShotSpot.Y, ShotSpot.Z + 0.04f));
        return c;
    }
}

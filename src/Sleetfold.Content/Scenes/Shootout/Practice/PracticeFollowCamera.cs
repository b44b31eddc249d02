using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Shootout.Practice;

/// <summary>
/// The free-play camera: from the +z side of the rink, level with the skater in x and a little toward it in z, it
/// follows smoothly and looks just past the skater toward the far boards, so a drag to the right moves the puck to
/// the right of the screen and a drag up moves it away.
/// </summary>
public sealed class PracticeFollowCamera : Component
{
    public Transform? Target { get; set; }

    /// <summary>Metres toward +z from the target and above the ice.</summary>
    public float Distance { get; set; } = 15f;
    public float Height { get; set; } = 6.5f;

    /// <summary>How much of the target's own z the camera follows (0 keeps to one line, 1 keeps the same distance).</summary>
    public float FollowZ { get; set; } = 0.4f;

    /// <summary>Metres past the target (toward −z) the camera looks: the far stands and the sky above them stay in view.</summary>
    public float LookPast { get; set; } = 6f;

    /// <summary>Share of the remaining way per second.</summary>
    public float Rate { get; set; } = 3f;

    private bool _placed;

    protected override void LateUpdate()
    {
        if (Target is null) return;
        Vector3 t = Target.Position;
        var place = new Vector3(t.X, Height, t.Z * FollowZ + Distance);
        var look = new Vector3(t.X, 0.6f, t.Z - LookPast);
        // The first frame it is on, it starts where it should be, not where it was parked.
        Transform.Position = _placed ? MathEx.Approach(Transform.Position, place, Rate, Time.DeltaTime) : place;
        _placed = true;
        Transform.Rotation = Rotation.LookRotation(look - Transform.Position);
    }
}

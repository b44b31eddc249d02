using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Skater;

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>A shooter at the far end of the strip: its figure's name, where it stands and its jersey number.</summary>
public sealed record ShooterPlacement(string Name, Vector3 At, int Number);

/// <summary>
/// The dodge game's tuning in one record (the game has one level): the strip, the camera, the shooters, the shot
/// pucks and the player's stick. The builders of the scene read it; nothing else is a number in them.
/// </summary>
public sealed record DodgeTuning
{
    public static readonly DodgeTuning Default = new();

    /// <summary>
    /// The lane along x down the middle of the rink, metres, with the lit scoring corridor down its middle: from
    /// just past the shooters (the far goal stays clear of it) to behind the skater. Its boards stand outside the
    /// stick's reach (1.5 m either side of where it starts) with the skater beside the stick, whose arm and the
    /// stick's butt end reach 2.34 m from the middle at the right bound: at 3.8 m wide he skated through them, at 4.8
    /// m his arm went into the rail (its inner face 2.36 m out).
    /// </summary>
    public float StripLength { get; init; } = 31f;
    public float StripWidth { get; init; } = 5.2f;
    public float StripCentreX { get; init; } = -8.5f;
    public float CorridorHalfWidth { get; init; } = Dribling_main.CorridorHalfWidth;

    /// <summary>Where the camera stands before the rig takes it, and the third-person offset from the head: behind and above, so the far end stays in view.</summary>
    public Vector3 CameraStart { get; init; } = new(3.7f, 2.4f, -0.3f);
    public Vector3 CameraOffset3rd { get; init; } = new(2.8f, 1.5f, -1.5f);

    /// <summary>
    /// Where each view looks past its usual target (the puck in the eyes view, the stick behind), metres, down the
    /// ice toward the shooters (−x): the eyes view looks ahead instead of down at the blade, and the view from behind,
    /// raised and set wider, looks over the skater's shoulder down the lanes instead of at the skater's back.
    /// </summary>
    public Vector3 EyesLookAhead { get; init; } = new(-2.2f, -0.5f, 0f);
    public Vector3 BehindLookAhead { get; init; } = new(-3f, -0.3f, 0f);
    public Color Sky { get; init; } = Palette.Sky;

    /// <summary>The three shooters, left to right seen from the skater; each feeds three lanes.</summary>
    public IReadOnlyList<ShooterPlacement> Shooters { get; init; } =
    [
        new(DodgeNames.ShooterLeft, new(-21.8f, 0f, -1.0f), 9),
        new(DodgeNames.ShooterMiddle, new(-22.4f, 0f, 0f), 22),
        new(DodgeNames.ShooterRight, new(-21.8f, 0f, 1.0f), 11),
    ];

    /// <summary>Degrees each shooter turns toward its lanes per metre it stands off the middle.</summary>
    public float ShooterTurnPerMetre { get; init; } = 12f;

    /// <summary>The shot pucks are drawn larger than life, and larger still far away, so they read from their launch 21 m away.</summary>
    public float ShotPuckScale { get; init; } = 1.7f;

    /// <summary>Metres from the camera within which a puck is drawn at <see cref="ShotPuckScale"/>; farther, it keeps that size on screen.</summary>
    public float PuckFullSizeWithin { get; init; } = 6f;

    /// <summary>A lane's flash at each shot: where its line ends past the skater (x, metres), its colour and width.</summary>
    public float FlashEndX { get; init; } = 2.5f;
    public Color FlashColor { get; init; } = Color.FromHex("#FF5A2E");
    public float FlashWidth { get; init; } = 0.05f;

    /// <summary>
    /// Mass of a shot puck. A lane puts its puck back at the start for its next shot, and with the launch force
    /// (s × Speed over one 0.02 s step) against the wait before that shot (4 / (s × Speed) s) a puck always runs
    /// 0.08 / mass metres first, whatever s and the score. At 0.003 that is 26.7 m: every shot slides past the
    /// skater 21 m away and out of the view behind the camera before it is put back (at 0.0044 the pucks were
    /// taken away 0.3 to 3 m short of the player's puck, and standing still was safe). It leaves at 4.7 to 9.3 m/s
    /// at a score of 0, so it reaches the skater 2.3 to 4.5 s after its lane's flash.
    /// </summary>
    public float ShotPuckMass { get; init; } = 0.003f;
    public float ShotPuckRadius { get; init; } = 0.065f;

    /// <summary>The stick: heavy enough to feel, drag so that a held push tops out near 3 m/s.</summary>
    public float StickMass { get; init; } = 1f;
    public float StickDrag { get; init; } = 12f;

    /// <summary>
    /// Radius of the near-miss zone round the puck: with the shot puck's radius a pass counts when less than about
    /// a puck's width of ice is left between the two; wider, a near miss came with nearly every pass and the combo
    /// never ended.
    /// </summary>
    public float NearMissRadius { get; init; } = 0.15f;

    /// <summary>
    /// The hit radius: the player's puck as drawn, so a hit is a touch the player sees. With the shot puck's radius
    /// the hit bands of two neighbouring lanes still overlap (0.206 m wide, 0.175 m apart): no place in the corridor
    /// is out of every lane's way, and the bands span more than one step of the fastest puck.
    /// </summary>
    public float HitRadius { get; init; } = 0.038f;
}

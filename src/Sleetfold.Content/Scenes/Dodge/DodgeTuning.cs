using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Skater;

namespace Sleetfold.Content.Scenes.Dodge;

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
    /// just past the shooters (the far goal stays clear of it) to behind the skater.
    /// </summary>
    public float StripLength { get; init; } = 31f;
    public float StripWidth { get; init; } = 3.8f;
    public float StripCentreX { get; init; } = -8.5f;
    public float CorridorHalfWidth { get; init; } = Dribling_main.CorridorHalfWidth;

    /// <summary>Where the camera stands before the rig takes it, and the third-person offset from the head: behind and above, so the far end stays in view.</summary>
    public Vector3 CameraStart { get; init; } = new(3.7f, 2.4f, -0.3f);
    public Vector3 CameraOffset3rd { get; init; } = new(2.8f, 0.9f, -1.2f);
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
    public float PuckFullSizeWithin { get; init; } = 9f;

    /// <summary>A lane's flash at each shot: where its line ends past the skater (x, metres), its colour and width.</summary>
    public float FlashEndX { get; init; } = 2.5f;
    public Color FlashColor { get; init; } = Color.FromHex("#FF5A2E");
    public float FlashWidth { get; init; } = 0.05f;

    /// <summary>
    /// Mass of a shot puck: with the launch force (s × Speed over one 0.02 s step) it leaves at 3.2 to 6.4 m/s
    /// at a score of 0 and 4.1 to 8.3 m/s at 1000, so it takes 3.3 to 6.6 s to reach the skater at first.
    /// Tuned with the bench's dodge bot: at 0.004 a quarter of its runs ended in the first 20 s; at 0.0044 it
    /// lives through the opening every time and its runs end after one to four minutes, as the ramp bites.
    /// </summary>
    public float ShotPuckMass { get; init; } = 0.0044f;
    public float ShotPuckRadius { get; init; } = 0.065f;

    /// <summary>The stick: heavy enough to feel, drag so that a held push tops out near 3 m/s.</summary>
    public float StickMass { get; init; } = 1f;
    public float StickDrag { get; init; } = 12f;

    /// <summary>Radius of the near-miss zone round the puck: an adjacent lane's puck passes inside it.</summary>
    public float NearMissRadius { get; init; } = 0.3f;

    /// <summary>The hit radius; with the shooters' puck radius it spans more than one step of the fastest puck.</summary>
    public float HitRadius { get; init; } = 0.05f;
}

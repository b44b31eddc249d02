using System.Numerics;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// The fight's tuning in one record: where the pair stands and how far apart, the damage of a punch, the
/// triggers, the camera and the ring of players. The fight runs along z at centre ice: the player at −z facing
/// +z, the opponent at +z facing −z.
/// </summary>
public sealed record FightTuning
{
    public static readonly FightTuning Default = new();

    /// <summary>The middle of the pair on the ice.</summary>
    public Vector3 Centre { get; init; } = Vector3.Zero;

    /// <summary>The rest spacing: where the player stands from the opponent, metres.</summary>
    public Vector3 Spacing { get; init; } = new(0f, 0f, -0.8f);

    /// <summary>The spacing after a blocked punch: the blocker is shoved back.</summary>
    public Vector3 BlockSpacing { get; init; } = new(0f, 0f, -1.3f);

    /// <summary>
    /// Health-bar units a landed punch of the player takes: twelve to knock out a rival of full health. The values stay
    /// clear of 1/n: a bar still easing down sits a hair above its target, so a hit of exactly 1/n would leave it short.
    /// </summary>
    public float PlayerPower { get; init; } = 0.085f;

    /// <summary>
    /// The rival of each fight in turn, from the player's first (the last stands for every later one). The seasoned
    /// rival's punches count (three to a knock-out): it throws rarely, and not at all while it covers up, so a player
    /// punching without a pause would otherwise win every fight. A new player who does not yet know the block meets a
    /// slower rival first (a pause of 2 to 5 s before each attack, time to read the lesson and the tell; eleven of the
    /// player's punches to its knock-out instead of twelve), then one a little quicker; its punches hurt as much, so
    /// a player who never blocks still loses (a rival whose three punches became four let mashing win most first
    /// fights). From the sixth fight on it takes more and throws more often, so a player who blocks can still lose.
    /// </summary>
    public IReadOnlyList<RivalTuning> Rivals { get; init; } =
    [
        new(0.34f, 0.9f, 2f, 5f),
        new(0.34f, 1f, 1.5f, 4.5f),
        RivalTuning.Standard,
        RivalTuning.Standard,
        RivalTuning.Standard,
        new(0.34f, 1.4f, 0.8f, 3f),
    ];

    /// <summary>The first fight that meets the seasoned rival.</summary>
    public int SeasonedFight { get; init; } = 2;

    /// <summary>
    /// Seconds the CPU fighter's punches wind up before the strike: long enough for a watching player to see one
    /// coming and block or dodge it, short enough that a player busy punching does not.
    /// </summary>
    public float EnemyWindUp { get; init; } = 0.6f;

    /// <summary>The head trigger: a sphere round the face, on the head bone (it moves with dodges).</summary>
    public Vector3 HeadTriggerLocal { get; init; } = new(0f, 0.1f, 0.01f);
    public float HeadTriggerRadius { get; init; } = 0.14f;

    /// <summary>
    /// The block trigger: a larger sphere round the face, where the raised forearms are, on the head bone. It stops
    /// short of the other fighter's guard, even with the head leant into the block pose: a fist switched on inside it
    /// would be stopped at the throw, its sound and shove coming before the blow.
    /// </summary>
    public Vector3 BlockTriggerLocal { get; init; } = new(0f, 0.08f, -0.05f);
    public float BlockTriggerRadius { get; init; } = 0.17f;

    /// <summary>
    /// The crown guard: a volume over the head, on the head bone, that switches off a fist entering it. Standing, no
    /// punch reaches it; ducked, it catches a fist that went over the head before the fist can come down on it.
    /// </summary>
    public Vector3 CrownGuardLocal { get; init; } = new(0f, 0.34f, 0.02f);
    public float CrownGuardRadius { get; init; } = 0.11f;

    /// <summary>The head target in the fighter's own space: the front of the face at rest, the plane the other's fists stop at.</summary>
    public Vector3 FaceFront { get; init; } = new(0f, 1.7f, 0.25f);

    /// <summary>The fist collider, on the hand bone over the fist's mesh.</summary>
    public Vector3 FistSize { get; init; } = new(0.1f, 0.12f, 0.11f);
    public Vector3 FistCentre { get; init; } = new(0f, -0.05f, 0.005f);

    /// <summary>
    /// The nearest a fist's centre comes to the centre of the other's head trigger, metres: the drawn head's half-width
    /// and the fist's, so a fist meets the face instead of sinking into it. It stays under the trigger's radius plus
    /// the fist's half-size (about 0.2), so the fist still reaches into the trigger and the punch lands.
    /// </summary>
    public float FistFaceGap { get; init; } = 0.17f;

    /// <summary>The nearest the two faces come along the fight's line, metres: two drawn heads' half-widths.</summary>
    public float HeadsApart { get; init; } = 0.25f;

    /// <summary>
    /// The camera: it follows a point between the pair, carried by the player's fighter (<see cref="CameraTarget"/>),
    /// from this offset, and looks at the opponent's body plus <see cref="CameraLook"/>. At a knock-out it looks at
    /// that point's fixed knock-out offset: low and on the opponent's side, where the loser falls.
    /// </summary>
    public Vector3 CameraTarget { get; init; } = new(0f, 1.55f, 0.45f);
    public Vector3 CameraOffset { get; init; } = new(2.7f, 0f, -1.4f);
    public Vector3 CameraLook { get; init; } = new(-0.4f, 1.12f, -0.4f);
    public float CameraFov { get; init; } = 55f;

    /// <summary>The ring of players round the pair: radius, and how many of each team.</summary>
    public float RingRadius { get; init; } = 3.6f;
    public int RingPlayers { get; init; } = 10;
}

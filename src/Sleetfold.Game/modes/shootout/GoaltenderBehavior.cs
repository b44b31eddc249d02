using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The CPU goaltender of the scene in which the player shoots. Until the shot is released it turns to the puck
/// (yaw kept within 50° to 130°) and slides along its local z axis toward the mirror of the puck's world z
/// (kept within ±0.3); 0.3 s after the release it plays the one save its table picks from the shot's impulse,
/// and stays in it. The table reads the impulse as a shot from straight in front of the goal: one let go off to a
/// side is first turned into the impulse that would cross the goal line at the same point from the middle
/// (<see cref="AsFromTheMiddle"/>), so the goaltender goes the way the puck goes wherever the shooter stands. The scene places it under a parent turned 180° about y, so its local z runs against world z
/// and the slide follows the puck.
/// </summary>
public sealed class GoaltenderBehavior : Component
{
    public const float MinYaw = 50f;
    public const float MaxYaw = 130f;
    public const float SlideLimit = 0.3f;

    /// <summary>Seconds from the release to the save.</summary>
    public const float SaveDelay = 0.3f;

    private static readonly Wait SaveWait = Wait.Seconds(SaveDelay);

    public string butterfly = GoalieSaves.Butterfly;
    public string midair_left_save = GoalieSaves.MidairLeftSave;
    public string down_left_save = GoalieSaves.DownLeftSave;
    public string right_save = GoalieSaves.RightSave;

    private Transform _puckT = null!;
    private Transform _goalT = null!;
    private Vector3 _releasedFrom;
    private Transform _iam = null!;
    private StaticValues _staticValues = null!;
    private Animator _animator = null!;
    private Quaternion _targetRotation = Quaternion.Identity;
    private bool _alreadySave;

    /// <summary>The last facing computed toward the puck.</summary>
    public Quaternion targetRotation => _targetRotation;

    /// <summary>True once the save routine has been started.</summary>
    public bool alreadySave => _alreadySave;

    protected override void Awake()
    {
        _puckT = FindRequired(SharedNames.Puck).Transform;
        _goalT = FindRequired(SharedNames.Goal).Transform;
        _iam = Transform;
        _staticValues = StaticValues.Of(this);
        _animator = RequireComponent<Animator>();
    }

    protected override void Update()
    {
        if (_alreadySave) return;
        if (_staticValues.shootPressedOut)
        {
            _alreadySave = true;
            _releasedFrom = _puckT.Position;
            StartRoutine(SaveC());
            return;
        }
        Track();
    }

    private void Track()
    {
        Vector3 toPuck = _puckT.Position - _iam.Position;
        if (toPuck.LengthSquared() > 1e-12f) _targetRotation = Rotation.LookRotation(toPuck);
        Vector3 look = Rotation.ToEuler(_targetRotation);
        _iam.EulerAngles = new Vector3(_iam.EulerAngles.X, look.Y, look.Z);

        Vector3 local = _iam.LocalPosition;
        local.Z = MathEx.Clamp(MathEx.Lerp(local.Z, -_puckT.Position.Z, 0.5f * Time.DeltaTime), -SlideLimit, SlideLimit);
        _iam.LocalPosition = local;

        Vector3 e = _iam.EulerAngles;
        if (e.Y > MaxYaw) _iam.EulerAngles = e with { Y = MaxYaw };
        else if (e.Y < MinYaw) _iam.EulerAngles = e with { Y = MinYaw };
    }

    private IEnumerator SaveC()
    {
        yield return SaveWait;
        _animator.SetTrigger(SaveFor(AsFromTheMiddle(_staticValues.fullDst, _releasedFrom, _goalT.Position)));
    }

    /// <summary>
    /// A shot's impulse as if it were shot from straight in front of the goal at the same distance toward the same
    /// point of the goal line. The impulse's z carries the line from the puck to the goal, which points back
    /// across the goal from a puck off to one side; taking that line's share out leaves the side the puck is going
    /// to. A puck let go in front of the middle keeps its impulse as it is, and so does one not heading for the goal
    /// line. <paramref name="from"/> is any point of the shot's path (the puck at the release or a moment later).
    /// </summary>
    public static Vector3 AsFromTheMiddle(Vector3 shot, Vector3 from, Vector3 goal)
    {
        Vector3 g = goal - from;
        if (shot.X * g.X <= 1e-6f) return shot;
        return shot with { Z = shot.Z - g.Z * shot.X / g.X };
    }

    /// <summary>
    /// The save against a shot's impulse: above 3 high, with the sides split at z = 0; at or below 3 low, with
    /// the sides split at z = 1.
    /// </summary>
    public string SaveFor(Vector3 shot) => shot.Y > GoalieSaves.HighShotAbove
        ? shot.Z < 0f ? right_save : midair_left_save
        : shot.Z > GoalieSaves.LowSidesSplit ? down_left_save : butterfly;
}

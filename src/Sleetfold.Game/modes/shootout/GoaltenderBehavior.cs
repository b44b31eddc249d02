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
/// and stays in it. The scene places it under a parent turned 180° about y, so its local z runs against world z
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
        _iam = Transform;
        _staticValues = StaticValues.Of(this);
        _animator = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
    }

    protected override void Update()
    {
        if (_alreadySave) return;
        if (_staticValues.shootPressedOut)
        {
            _alreadySave = true;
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
        _animator.SetTrigger(SaveFor(_staticValues.fullDst));
    }

    /// <summary>
    /// The save against a shot's impulse: above 3 high, with the sides split at z = 0; at or below 3 low, with
    /// the sides split at z = 1.
    /// </summary>
    public string SaveFor(Vector3 shot) => shot.Y > GoalieSaves.HighShotAbove
        ? shot.Z < 0f ? right_save : midair_left_save
        : shot.Z > GoalieSaves.LowSidesSplit ? down_left_save : butterfly;
}

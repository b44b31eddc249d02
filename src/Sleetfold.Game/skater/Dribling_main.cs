using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The dodge game's skater, on the stick "hockeystick". Drags (and the arrow or WASD keys) push the stick
/// around a small rectangle of ice; the puck is glued to the blade, the body faces the puck and slides after
/// the stick, crouching with speed, and the feet and hands follow. A sideways drag against the carry side,
/// or a lateral bound, swings the stick over the puck in twelve frames. The score grows per physics step
/// while the puck is inside the corridor and drains outside it, from the moment its <see cref="ScoreGate"/> opens.
/// While the HUD is paused input moves nothing: the physics does not step then, so a push would wait and kick
/// the stick on resume. A drag held through the pause goes on from where the pointer is when play resumes.
/// </summary>
public sealed class Dribling_main : StickSkater
{
    private const float BoundInset = 0.01f;
    private const float ImpulseScale = 20f;
    private const float SwipeDeadZone = 0.0001f;

    /// <summary>Half the width of the scoring corridor on the puck's local z; the shooters' lanes span it too.</summary>
    public const float CorridorHalfWidth = CorridorScore.HalfWidth;

    public static readonly Vector3 STATIC_STICK_UP = StickSwitch.Up;
    public static readonly Vector3 STATIC_STICK_ROTATE_RIGHT = StickSwitch.TurnRight;
    public static readonly Vector3 STATIC_STICK_ROTATE_DOWN = StickSwitch.TurnDown;
    public static readonly Vector3 STATIC_STICK_DOWN = StickSwitch.Down;

    private readonly SkatingPose _pose = new();
    private readonly CorridorScore _score = new();

    /// <summary>What holds the score back before the run starts (none: it counts from the first step).</summary>
    public IScoreGate? ScoreGate { get; set; }

    /// <summary>Desktop keys: swipe units per second a held key adds (the same per-frame cap applies).</summary>
    public float KeySwipePerSecond = 3f;

    /// <summary>The round's score (seconds-like units); the near-miss bonus adds to it.</summary>
    public float scoreMain { get => _score.Value; set => _score.Value = value; }

    /// <summary>The scoring corridor on the puck's local z, open at both ends.</summary>
    public float scoreConstraintX_left { get => _score.Left; set => _score.Left = value; }
    public float scoreConstraintX_right { get => _score.Right; set => _score.Right = value; }

    /// <summary>Trailing foot's offset from the leading foot.</summary>
    public Vector3 footOffset { get => _pose.FootOffset; set => _pose.FootOffset = value; }
    public Vector3 RFDelta { get => _pose.RightFootDelta; set => _pose.RightFootDelta = value; }
    public Vector3 LFDelta { get => _pose.LeftFootDelta; set => _pose.LeftFootDelta = value; }

    protected override void FindScore() =>
        _score.ShowIn(FindRequired<UIText>(SharedNames.ScoreMain));

    protected override void AttachFeet(Transform rightFoot, Transform leftFoot) =>
        _pose.Attach(BodyTransform, PuckTransform, rightFoot, leftFoot);

    protected override bool StopsOnLanding => true;

    protected override Vector3 BodyPoint => BodyTransform.LocalPosition;

    protected override void Update()
    {
        float dt = Time.FrameDeltaTime;
        _pose.Follow(mainBodyTransform.LocalPosition, mainBodyRigidBody.Velocity, Offsets, tposeStartY, leftByPuck, dt);
        SlideHands(dt);
        UpdateDrag();
    }

    private void UpdateDrag()
    {
        if (Input.PointerDown && !col.stoping) Drag.Press(Input.PointerPosition);

        if (uicontrol.pause) Drag.Rebase(Input.PointerPosition);
        else if (!col.stoping && !blockInput)
        {
            if (Drag.IsPressed) Push(Drag.Take(Input.PointerPosition, Scene.ScreenSize));
            else if (DragKeys.Direction(Input) is { } keys) Push(keys * (KeySwipePerSecond * Time.FrameDeltaTime));
        }

        if (Input.PointerUp) Drag.Release();
    }

    /// <summary>One frame of pushing: bounds, the step cap, a switch by direction, then the impulse.</summary>
    private void Push(Vector2 swipe)
    {
        Vector3 old = mainBodyTransform.LocalPosition;
        Vector3 target = Target(swipe);
        StickBounds b = Bounds;
        if (!anime)
        {
            if (target.Z <= b.Left)
            {
                target.Z = b.Left + BoundInset;
                mainBodyRigidBody.Velocity = Vector3.Zero;
                StartSwitch(toRight: false);
            }
            else if (target.Z >= b.Right)
            {
                target.Z = b.Right - BoundInset;
                mainBodyRigidBody.Velocity = Vector3.Zero;
                StartSwitch(toRight: true);
            }
            if (!anime)
            {
                if (target.X <= b.Back)
                {
                    target.X = b.Back + BoundInset;
                    mainBodyRigidBody.Velocity = Vector3.Zero;
                }
                else if (target.X >= b.Front)
                {
                    target.X = b.Front - BoundInset;
                    mainBodyRigidBody.Velocity = Vector3.Zero;
                }
            }
        }

        StepToward(target, old);

        if (leftByPuck && swipe.X < -SwipeDeadZone && !anime) StartSwitch(toRight: true);
        else if (!leftByPuck && swipe.X > SwipeDeadZone && !anime) StartSwitch(toRight: false);

        if (!anime) mainBodyRigidBody.AddForce(deltaPosition * ImpulseScale, ForceMode.Impulse);
    }

    // Score accrual runs at the physics step: inside the corridor it grows by the step, outside it drains.
    protected override void FixedUpdate()
    {
        if (col.gameOver || ScoreGate is { IsOpen: false }) return;
        _score.Step(PuckTransform.LocalPosition.Z, Time.FixedDeltaTime, col.stoping);
    }

    /// <summary>Writes the score into "Score_main" now, for a change made outside the physics step.</summary>
    public void ShowScore() => _score.Show();
}

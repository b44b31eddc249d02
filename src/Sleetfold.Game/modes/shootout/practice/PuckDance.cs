using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// Drags a puck that has a rigid body: while the pointer is held, each frame's drag (15 × the pointer's movement
/// over the screen size) pushes the puck with an impulse of up to 0.09 against it in x and z, so a drag to
/// the right sends the puck toward −x and one upward toward −z. Every frame the skater "t-pose" glides after
/// the puck, keeping <see cref="offset"/> from it, and leans into the drag.
/// </summary>
public sealed class PuckDance : Component
{
    public bool isPress;

    /// <summary>Where the pointer went down (screen pixels).</summary>
    public Vector2 firstPressPos;

    /// <summary>This frame's drag, in screen sizes × 15.</summary>
    public Vector2 currentSwipe;

    /// <summary>Where the skater stands from the puck (metres, world axes).</summary>
    public Vector3 offset = new(0f, 0f, 0.5f);

    /// <summary>The skater's Euler angles at creation, the lean's rest.</summary>
    public Vector3 defaultR;

    public const float SwipeGain = 15f;

    /// <summary>A stick held right over drags as a swipe of this much of the screen a second would.</summary>
    public const float StickDragPerSecond = 0.9f;
    public const float MaxPush = 0.03f;
    public const float PushGain = 3f;

    /// <summary>Shares of the remaining way per second: the skater's glide to the puck and its lean.</summary>
    public const float FollowRate = 4f;
    public const float LeanRate = 2f;

    /// <summary>Degrees of lean per unit of drag.</summary>
    public const float LeanGain = 10f;

    private Transform _body = null!;
    private Rigidbody? _rigidbody;

    protected override void Awake()
    {
        _body = FindRequired(SharedNames.Body).Transform;
        defaultR = _body.EulerAngles;
    }

    protected override void Update()
    {
        bool wasHeld = isPress;
        if (Input.PointerDown)
        {
            isPress = true;
            firstPressPos = Input.PointerPosition;
        }
        else if (!Input.PointerHeld)
        {
            isPress = false;
        }
        // The press frame's movement is the pointer's way to the press, not a drag.
        currentSwipe = isPress && wasHeld ? SwipeGain * Input.PointerDelta / Scene.ScreenSize : Vector2.Zero;
        // On a pad either stick drags the puck as a finger would.
        if (!isPress) currentSwipe = SwipeGain * StickDragPerSecond * Time.DeltaTime * StickDrag();
        if (currentSwipe != Vector2.Zero) Push(currentSwipe);
        Follow();
    }

    private Vector2 StickDrag()
    {
        Vector2 left = Input.Stick(PadStick.Left), right = Input.Stick(PadStick.Right);
        return left.LengthSquared() >= right.LengthSquared() ? left : right;
    }

    private void Push(Vector2 swipe)
    {
        _rigidbody ??= GetComponent<Rigidbody>();
        if (_rigidbody is null) return;
        // The puck's target is its own place less the drag; the push is the way there, capped.
        Vector3 local = Transform.LocalPosition;
        Vector3 target = local - new Vector3(swipe.X, 0f, swipe.Y);
        Vector3 push = target - local;
        float length = push.Length();
        if (length > MaxPush) push *= MaxPush / length;
        _rigidbody.AddForce(push * PushGain, ForceMode.Impulse);
    }

    private void Follow()
    {
        float dt = Time.DeltaTime;
        _body.Position = MathEx.Approach(_body.Position, Transform.Position + offset, FollowRate, dt);
        Vector3 e = _body.EulerAngles;
        float k = MathEx.Clamp01(LeanRate * dt);
        _body.EulerAngles = new Vector3(
            TurnToward(e.X, defaultR.X + LeanGain * currentSwipe.X, k),
            TurnToward(e.Y, defaultR.Y + LeanGain * currentSwipe.Y, k),
            TurnToward(e.Z, defaultR.Z, k));
    }

    // The short way round, so an angle near 0° does not swing through 180° to reach 359°.
    private static float TurnToward(float from, float to, float share) => from + MathEx.DeltaAngle(from, to) * share;
}

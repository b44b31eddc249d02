using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// Drags a puck that has a rigid body: while the pointer is held, each frame's drag (15 × the pointer's movement
/// over the screen size) pushes the puck with an impulse of up to 0.09 against it in x and z, so a drag to
/// the right sends the puck toward −x and one upward toward −z. Seen through a <see cref="View"/>, the push goes
/// instead the way the drag (or a pad's stick) runs across the ice on screen from the puck, so a puck dragged at a
/// portal heads for it: the
/// fixed axes stretch a drag by the screen's shape and squash the far side of a view from low down, and a drag
/// straight at something far off would miss it by twenty degrees and more. Every frame the skater "t-pose"
/// glides after the puck, keeping <see cref="offset"/> from it, and leans into the drag.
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

    /// <summary>The camera the drag is seen through (none: the fixed axes).</summary>
    public Camera? View { get; set; }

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

    protected override void Update() => Act(PracticeInput.Drag(Input));

    /// <summary>Acts on a frame's drag: pushes the puck, and the skater follows it.</summary>
    public void Act(in PracticeIntents intents)
    {
        bool wasHeld = isPress;
        if (intents.DragStarted)
        {
            isPress = true;
            firstPressPos = intents.DragAt;
        }
        else if (!intents.DragHeld)
        {
            isPress = false;
        }
        // The press frame's movement is the pointer's way to the press, not a drag.
        currentSwipe = isPress && wasHeld ? SwipeGain * intents.DragMoved / Scene.ScreenSize : Vector2.Zero;
        Vector2 onScreen = intents.DragMoved;
        // On a pad either stick drags the puck as a finger would.
        if (!isPress)
        {
            onScreen = intents.Stick;
            currentSwipe = SwipeGain * StickDragPerSecond * Time.DeltaTime * onScreen;
        }
        if (currentSwipe != Vector2.Zero) Push(currentSwipe, onScreen);
        Follow();
    }

    /// <param name="swipe">This frame's drag, as the fixed axes read it.</param>
    /// <param name="onScreen">Its way on screen (pixels or a stick's lean: x right, y up), as a view reads it.</param>
    private void Push(Vector2 swipe, Vector2 onScreen)
    {
        _rigidbody ??= GetComponent<Rigidbody>();
        if (_rigidbody is null) return;
        // The puck's target is its own place less the drag; the push is the way there, capped.
        Vector3 local = Transform.LocalPosition;
        Vector3 target = local - new Vector3(swipe.X, 0f, swipe.Y);
        Vector3 push = target - local;
        if (View is { Enabled: true } view && IceWay.Across(view, onScreen, Transform.Position, Scene.ScreenSize) is { } way) push = way * swipe.Length();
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

using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The shooting levels' skater controller, on the stick "hockeystick": the dodge game's controller set up the same
/// way, but the skater stands and shoots, so a drag only keeps its bookkeeping (the press, this frame's swipe and
/// the step it would give) and moves nothing: no bounds, no impulse, no body or feet, no puck glue, no score. The
/// puck is free for the shot. Its stick switch is kept for the scene content, and nothing in the shooting levels
/// starts it; unlike the dodge game's, it leaves the stick's velocity alone.
/// </summary>
public sealed class Dribling_mainBullit : StickSkater
{
    private Vector3 _newPosition;

    // Fields the dodge game's controller uses, here kept for the scene content and read by nothing.
    public float scoreMain;
    public float scoreConstraintX_left = -Dribling_main.CorridorHalfWidth, scoreConstraintX_right = Dribling_main.CorridorHalfWidth;
    public Vector3 footOffset = new(0f, 0f, -0.5f);
    public Vector3 RFDelta, LFDelta;

    // The on-screen joysticks' state: kept for the scene content, read by nothing.
    public Vector2 deltaLeftJoy;
    public bool isPressedLeftJoy, isPressedRightJoy;

    /// <summary>Where the stick would go this frame, and the step toward it cut to 0.03; neither is applied.</summary>
    public Vector3 newPosition => _newPosition;

    protected override void FindScore()
    {
        UIText score = FindRequired(SharedNames.ScoreMain).GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{SharedNames.ScoreMain}' has no text.");
        score.Text = "0";
        scoreMain = 0f;
    }

    // The feet belong to the scene's contract although this variant moves neither.
    protected override void AttachFeet(Transform rightFoot, Transform leftFoot)
    {
        RFDelta = LFDelta = Vector3.Zero;
        footOffset = new Vector3(0f, 0f, -0.5f);
    }

    protected override bool StopsOnLanding => false;

    // The body here stands where its rig puts it, not under a parent: its offset is taken from its world position.
    protected override Vector3 BodyPoint => BodyTransform.Position;

    protected override void Update()
    {
        SlideHands(Time.FrameDeltaTime);
        TrackDrag();
    }

    /// <summary>The drag's bookkeeping only: what the dodge game would push, measured each frame and applied never.</summary>
    private void TrackDrag()
    {
        if (Input.PointerDown && !col.stoping) Drag.Press(Input.PointerPosition);
        if (Drag.IsPressed && !col.stoping && !blockInput)
        {
            Vector3 old = mainBodyTransform.LocalPosition;
            _newPosition = Target(Drag.Take(Input.PointerPosition, Scene.ScreenSize));
            StepToward(_newPosition, old);
        }
        if (Input.PointerUp) Drag.Release();
    }
}

using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// The practice body's skating: every frame it glides forward along its own z by <see cref="speed"/>; each key
/// event of W moves it 0.1 forward and of S 0.1 back (a held key repeats as typed keys do); A and D start a turn
/// of ten steps of 0.5° about the vertical, 0.01 s apart (left and right). A turn runs to its end before the
/// next one starts; <see cref="TurnLeft"/> and <see cref="TurnRight"/> are the same turns for on-screen buttons.
/// </summary>
public sealed class MainDance : Component
{
    /// <summary>Metres per frame along the body's own z; 0.01 at creation.</summary>
    public float speed;

    /// <summary>True while a turn runs.</summary>
    public bool isSwiping;

    public const float StartSpeed = 0.01f;

    /// <summary>Metres per key event of W or S.</summary>
    public const float KeyStep = 0.1f;

    /// <summary>A turn: this many steps of this many degrees, this many seconds (scaled game time) apart.</summary>
    public const int TurnSteps = 10;
    public const float TurnStepDegrees = 0.5f;
    public const float TurnInterval = 0.01f;

    private readonly PracticeInput _input = new();
    private int _turnStepsLeft;
    private float _turnStep;
    private float _sinceTurnStep;

    protected override void Awake() => speed = StartSpeed;

    protected override void Update()
    {
        Transform.Position += Transform.Forward * speed;
        // A running turn steps before the keys are read, so a held key can start the next one as this one ends.
        if (isSwiping) AdvanceTurn();

        Act(_input.Skating(Input, Time.UnscaledDeltaTime));
    }

    /// <summary>Acts on a frame's skating steps and turns.</summary>
    public void Act(in PracticeIntents intents)
    {
        if (intents.Skate != 0) Transform.Position += Transform.Forward * (KeyStep * intents.Skate);
        if (intents.TurnLeft) TurnLeft();
        if (intents.TurnRight) TurnRight();
    }

    /// <summary>Starts a turn to the left (5° in all) unless one is running.</summary>
    public void TurnLeft() => StartTurn(-TurnStepDegrees);

    /// <summary>Starts a turn to the right (5° in all) unless one is running.</summary>
    public void TurnRight() => StartTurn(TurnStepDegrees);

    private void StartTurn(float degrees)
    {
        if (isSwiping) return;
        isSwiping = true;
        _turnStep = degrees;
        _turnStepsLeft = TurnSteps;
        TurnOnce();
    }

    // The first step comes at once; each later one, and the end, after a wait of the interval (at most one a frame).
    private void AdvanceTurn()
    {
        _sinceTurnStep += Time.DeltaTime;
        if (_sinceTurnStep < TurnInterval) return;
        if (_turnStepsLeft > 0) TurnOnce();
        else isSwiping = false;
    }

    private void TurnOnce()
    {
        _sinceTurnStep = 0f;
        _turnStepsLeft--;
        Transform.Rotation = Rotation.Euler(0f, _turnStep, 0f) * Transform.Rotation;
    }
}

using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Frontend;

/// <summary>The orbit screen's timed moves: the start button going down and the quarter turns.</summary>
public sealed partial class MenuCamera
{
    private StartButtonPress _press = null!;
    private QuarterTurn _turn = null!;

    /// <summary>How far the start button travels when pressed, in its parent's axes.</summary>
    public Vector3 buttonDelta { get; set; } = new(0f, 0.005f, 0.181f);

    /// <summary>The start button has been pressed; it cannot be pressed again.</summary>
    public bool pressing => _press.Pressed;

    private bool Turning => _turn.Running;

    private bool TurnBlocksTaps => _turn.BlocksTaps;

    /// <summary>A quarter turn to the right (bound in the scene).</summary>
    public void rotateRight() => StartTurn(90f, blocks: false);

    /// <summary>A quarter turn to the left (bound in the scene); taps on the pad wait for it.</summary>
    public void rotateLeft() => StartTurn(-90f, blocks: true);

    private void AttachMoves(Transform arena)
    {
        _press = new StartButtonPress(this, FindRequired(StartButtonName).Transform, FindRequired(StartPadName).GetComponent<MeshRenderer>());
        _turn = new QuarterTurn(this, arena);
    }

    private void StartTurn(float degrees, bool blocks)
    {
        float yaw = _turn.YawAfter(degrees);
        // The settle that follows the turn keeps the arena where the turn leaves it.
        targetRotationY = yaw;
        _turn.Run(yaw, blocks);
    }

    private void PressStartButton(string scene) => _press.Press(scene);
}

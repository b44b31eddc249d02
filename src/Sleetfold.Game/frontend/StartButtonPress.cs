using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Frontend;

/// <summary>The orbit screen's 3D start button going down once, the pad turning green, then the exit to the game.</summary>
public sealed class StartButtonPress(MenuCamera orbit, Transform button, MeshRenderer? pad)
{
    private const float PressFactor = 2f;
    private const float PressArrivedSquared = 0.0001f;

    private static readonly Wait AfterPressWait = Wait.Seconds(0.5f);

    /// <summary>The button has been pressed; it cannot be pressed again.</summary>
    public bool Pressed { get; private set; }

    /// <summary>Presses the button and leaves for the scene; nothing once it has been pressed.</summary>
    public void Press(string scene)
    {
        if (Pressed) return;
        Pressed = true;
        orbit.StartRoutine(PressC(scene));
    }

    private IEnumerator PressC(string scene)
    {
        Vector3 target = button.LocalPosition + orbit.buttonDelta;
        while (Vector3.DistanceSquared(button.LocalPosition, target) > PressArrivedSquared)
        {
            button.LocalPosition = MathEx.Slerp(button.LocalPosition, target, PressFactor * orbit.Time.DeltaTime);
            yield return null;
        }
        button.LocalPosition = target;
        if (pad?.Material is { } material) material.Color = orbit.PressedPadColor;
        yield return AfterPressWait;
        orbit.StartRoutine(orbit.showRawSimpleC(scene));
    }
}

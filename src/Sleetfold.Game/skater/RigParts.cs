using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>The look-ups every skater rig makes at its start: the HUD, the stick and its controller, the round's state on the puck.</summary>
public static class RigParts
{
    /// <summary>The controller on "hockeystick".</summary>
    public static IStickBody StickOf(Component owner) =>
        owner.FindRequired(SharedNames.Stick).GetComponent<IStickBody>()
        ?? throw new InvalidOperationException($"'{SharedNames.Stick}' has no stick controller.");

    /// <summary>The round's state, kept by the component on "puck".</summary>
    public static IRoundState RoundOf(Component owner) =>
        owner.FindRequired(SharedNames.Puck).GetComponent<IRoundState>()
        ?? throw new InvalidOperationException($"'{SharedNames.Puck}' has no component that keeps the round's state.");

    /// <summary>The HUD's controller.</summary>
    public static UIControl HudOf(Component owner) =>
        owner.FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
        ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");

    /// <summary>The rigid body of "hockeystick".</summary>
    public static Rigidbody BodyOf(GameObject stick) =>
        stick.GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"'{SharedNames.Stick}' has no rigid body.");
}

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
        owner.FindRequired<IStickBody>(SharedNames.Stick);

    /// <summary>The round's state, kept by the component on "puck".</summary>
    public static IRoundState RoundOf(Component owner) =>
        owner.FindRequired<IRoundState>(SharedNames.Puck);

    /// <summary>The HUD's controller.</summary>
    public static UIControl HudOf(Component owner) =>
        owner.FindRequired<UIControl>(SharedNames.HudObject);

    /// <summary>The rigid body of "hockeystick".</summary>
    public static Rigidbody BodyOf(GameObject stick) =>
        stick.RequireComponent<Rigidbody>();
}

using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>The look-ups every skater rig makes at its start: the stick's controller and the round's state on the puck.</summary>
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
}

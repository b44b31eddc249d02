using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The shooting level's target, beside its breakable behaviour: the puck striking it before the shot clock has
/// run out passes the level (the next-level permission, and the level recorded in "/dll"). A strike after the
/// result was shown still passes it; only the next-level button and the coins are then missed.
/// </summary>
public sealed class LevelTarget : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Name != SharedNames.Puck) return;
        UIControl ui = FindRequired<UIControl>(SharedNames.HudObject);
        if (ui.stopReact) return;
        ui.nextLevelPermission = true;
        ui.saveLastLevel();
    }
}

using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// The way from the shot into free play: the skater leaves the practice body at normal speed with the puck back at
/// the stick, dragging takes over and the view moves to the side camera. Until then both wait switched off.
/// </summary>
public sealed class FreePlayStart(MainDance body, Animator staff, Transform skater, PuckDance drag, Camera freeCamera,
    SkatingSound sound, PuckReturn puckReturn)
{
    public void Hold()
    {
        drag.Enabled = false;
        freeCamera.Enabled = false;
    }

    public void Begin()
    {
        body.Enabled = false;
        staff.Speed = 1f;
        staff.SetBool(PracticeNames.PreShot, false);
        staff.SetBool(PracticeNames.Shot, false);
        skater.SetParent(null, worldPositionStays: true);
        sound.Start();
        puckReturn.Now();
        drag.Enabled = true;
        freeCamera.Enabled = true;
    }
}

using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>Slows the practice for the shot: the glide, the skating sound, the skater, the puck; the camera's sway stops.</summary>
public sealed class ShotSlowdown(MainDance body, AudioSource? bodySound, Animator staff, Animator puck, KeyframeAnimation? cameraSway)
{
    public void Begin()
    {
        body.speed = StartFinish.SlowGlide;
        if (bodySound is not null) bodySound.Pitch = StartFinish.SlowPitch;
        staff.Speed = StartFinish.SlowSkater;
        puck.Speed = StartFinish.SlowPuck;
        if (cameraSway is not null) cameraSway.Enabled = false;
    }
}

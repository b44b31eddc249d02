using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>In free play the skating sound follows the skater: silent standing, full at a quick glide.</summary>
public sealed class SkatingSound(Transform skater, AudioSource? sound, float fullVolume, float fullSpeed)
{
    private Vector3 _lastAt;

    /// <summary>From here the skater's glide sets the volume, at the pitch of an unslowed game.</summary>
    public void Start()
    {
        if (sound is not null) sound.Pitch = 1f;
        _lastAt = skater.Position;
    }

    public void Tick(float dt)
    {
        Vector3 at = skater.Position;
        if (sound is not null && dt > 0f)
        {
            float speed = Vector3.Distance(at, _lastAt) / dt;
            sound.Volume = MathEx.Approach(sound.Volume, fullVolume * MathEx.Clamp01(speed / fullSpeed), 4f, dt);
        }
        _lastAt = at;
    }
}

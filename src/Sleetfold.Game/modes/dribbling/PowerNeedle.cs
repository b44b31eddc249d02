using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The swinging power needle: stopped at the shot, its angle read as the shot's power factor.</summary>
public sealed class PowerNeedle
{
    private Transform _needle = null!;
    private KeyframeAnimation? _swing;

    public void Attach(GameObject needle)
    {
        _needle = needle.Transform;
        _swing = needle.GetComponent<KeyframeAnimation>();
    }

    /// <summary>Stops the swing where it is and returns the power it shows (0 to 1).</summary>
    public float Freeze()
    {
        _swing?.Stop();
        return PowerFactor.Of(_needle.LocalEulerAngles.Z);
    }
}

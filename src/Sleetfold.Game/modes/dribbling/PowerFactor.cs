namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The shot's power from the needle's z angle a in [0, 360): p = 90 − a up to 90 degrees, else the remainder of
/// 360 divided by a, plus 90; the factor is p / 180. A needle swinging between −90 (a = 270) and +90 gives full
/// power at −90, half upright and none at +90, linearly.
/// </summary>
public static class PowerFactor
{
    public static float Of(float eulerZ)
    {
        float a = eulerZ;
        float p = a is >= 0f and <= 90f ? 90f - a : 360f % a + 90f;
        return p / 180f;
    }
}

namespace Sleetfold.Game.Frontend;

/// <summary>The quarter-turn rules of the orbit start screen, on yaws in degrees in [0, 360).</summary>
public static class OrbitQuarters
{
    /// <summary>The quarter a released swipe settles to: 90, 180, 270, or 360 (the same as 0).</summary>
    public static float SnapTarget(float yaw)
    {
        if (yaw >= 45f && yaw < 135f) return 90f;
        if (yaw >= 135f && yaw < 225f) return 180f;
        if (yaw >= 225f && yaw < 315f) return 270f;
        return 360f;
    }

    /// <summary>True when the arena stands within 10° of a quarter, so the start pad counts.</summary>
    public static bool FacesQuarter(float yaw) =>
        (yaw > 260f && yaw < 280f) || yaw < 10f || yaw > 350f || (yaw > 80f && yaw < 100f) || (yaw > 170f && yaw < 190f);
}

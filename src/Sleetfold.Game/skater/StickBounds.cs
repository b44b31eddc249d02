using System.Numerics;

namespace Sleetfold.Game.Skater;

/// <summary>The rectangle of ice the stick may cover: 1.5 either side of its start across (local z), 1 either way in depth (local x).</summary>
public sealed class StickBounds
{
    private const float LateralReach = 1.5f;
    private const float DepthReach = 1.0f;

    public float Left, Right, Back, Front;

    public void Around(Vector3 start)
    {
        Left = start.Z - LateralReach;
        Right = start.Z + LateralReach;
        Back = start.X - DepthReach;
        Front = start.X + DepthReach;
    }
}

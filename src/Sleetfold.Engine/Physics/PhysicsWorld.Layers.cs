namespace Sleetfold.Engine.Physics;

/// <summary>Layer pairs whose colliders never meet: no contact, no trigger, no narrow-phase work.</summary>
public sealed partial class PhysicsWorld
{
    public const int LayerCount = 32;

    private readonly uint[] _ignoredLayers = new uint[LayerCount];

    /// <summary>Colliders on layers <paramref name="a"/> and <paramref name="b"/> pass through each other (or meet again).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual((uint)a < LayerCount && (uint)b < LayerCount, true);
        if (ignore) { _ignoredLayers[a] |= 1u << b; _ignoredLayers[b] |= 1u << a; }
        else { _ignoredLayers[a] &= ~(1u << b); _ignoredLayers[b] &= ~(1u << a); }
    }

    public bool IgnoresLayers(int a, int b) => (_ignoredLayers[a] & (1u << b)) != 0;
}

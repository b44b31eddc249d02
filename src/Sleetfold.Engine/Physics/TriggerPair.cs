/*
 * Gives an overlap one identity whichever way round its colliders are reported, so TriggerTracker
 * can sort, deduplicate and compare pairs between steps.
 */
namespace Sleetfold.Engine.Physics;

/// <summary>Two colliders overlapping where at least one is a trigger; A has the lower id.</summary>
internal readonly struct TriggerPair : IComparable<TriggerPair>, IEquatable<TriggerPair>
{
    private TriggerPair(Collider a, Collider b)
    {
        A = a;
        B = b;
    }

    public Collider A { get; }
    public Collider B { get; }

    /// <summary>
    /// Ids 7 and 3 give A = 3, B = 7 in either argument order.
    /// </summary>
    public static TriggerPair Of(Collider x, Collider y) => x.Id <= y.Id ? new(x, y) : new(y, x);

    public bool Involves(Collider c) => A == c || B == c;

    public int CompareTo(TriggerPair other)
    {
        // EndStep's merge relies on this order: (3, 9) comes before (4, 5).
        int c = A.Id.CompareTo(other.A.Id);
        return c != 0 ? c : B.Id.CompareTo(other.B.Id);
    }

    public bool Equals(TriggerPair other) => A == other.A && B == other.B;
    public override bool Equals(object? obj) => obj is TriggerPair p && Equals(p);
    public override int GetHashCode() => HashCode.Combine(A.Id, B.Id);
}

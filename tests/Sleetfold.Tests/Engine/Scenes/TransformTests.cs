/*
 * Checks how a Transform combines its local values with its parents' into a world placement, and
 * how reparenting, angles and active flags behave. The central test makes 400 random writes, reads
 * and moves, and after each compares the cached world positions with FromLocals, which recomputes
 * them from the locals alone. It also checks Version, which must change for the written transform
 * and those below it and for no other. AssertClose gives the position checks their tolerance.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Scenes;

public class TransformTests
{
    [Fact]
    public void ChildWorldPlacement_FollowsParent()
    {
        var d = TestHost.Start(s =>
        {
            var parent = s.CreateObject("parent", new Vector3(10f, 0f, 0f));
            parent.Transform.LocalRotation = Rotation.Euler(0f, 90f, 0f);
            parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
            parent.CreateChild("child", new Vector3(0f, 0f, 1f));
        });
        var child = d.FindRequired("child").Transform;
        // The child's local (0, 0, 1) is scaled to (0, 0, 2), turned 90 degrees about Y to (2, 0,
        // 0), then moved by the parent's 10 to (12, 0, 0).
        AssertClose(new Vector3(12f, 0f, 0f), child.Position);
        Assert.True(Rotation.Angle(Rotation.Euler(0f, 90f, 0f), child.Rotation) < 0.01f);

        // Moves only the parent, after the child's position was read, so a stale cached value
        // would still give 12 and fail.
        d.FindRequired("parent").Transform.Position = Vector3.Zero;
        AssertClose(new Vector3(2f, 0f, 0f), child.Position);
        AssertClose(child.LocalPosition, child.Parent!.InverseTransformPoint(child.Position));
    }

    [Fact]
    public void CachedWorldPlacement_MatchesTheLocalsAfterAnyMixOfWritesReadsAndReparenting()
    {
        var d = TestHost.Start(s =>
        {
            GameObject root = s.CreateObject("root");
            GameObject a = root.CreateChild("a", new Vector3(0f, 1f, 0f));
            a.CreateChild("b", new Vector3(0f, 0f, 1f)).CreateChild("c", new Vector3(1f, 0f, 0f));
            s.CreateObject("other", new Vector3(5f, 0f, 0f));
        });
        Transform[] nodes = [.. new[] { "root", "a", "b", "c", "other" }.Select(n => d.FindRequired(n).Transform)];
        // The fixed seed repeats the same sequence on each run, so the step number in a failure
        // message can be reached again.
        var rng = new Random(7);
        for (int step = 0; step < 400; step++)
        {
            Transform t = nodes[rng.Next(nodes.Length)];
            // Taken before the write, so the loop below can tell which versions this one step
            // moved.
            long[] before = [.. nodes.Select(n => n.Version)];
            Transform? written = t;
            switch (rng.Next(4))
            {
                case 0:
                    t.LocalPosition = new Vector3(rng.NextSingle() * 4f - 2f, rng.NextSingle(), rng.NextSingle() * 4f - 2f);
                    break;
                case 1:
                    t.LocalRotation = Rotation.Euler(rng.Next(360), rng.Next(360), rng.Next(360));
                    break;
                case 2:
                    // One time in three the transform becomes a root; otherwise a random node is
                    // tried as its parent.
                    Transform? parent = rng.Next(3) == 0 ? null : nodes[rng.Next(nodes.Length)];
                    // Skips moves that change nothing and those that would make a cycle, which
                    // SetParent refuses by throwing. With written set to null, no version may
                    // change in this step.
                    if (parent == t.Parent || parent == t || (parent is not null && parent.IsChildOf(t))) written = null;
                    else t.SetParent(parent, worldPositionStays: rng.Next(2) == 0);
                    break;
                default:
                    _ = t.Position; // a read refreshes caches on its way up and changes no version
                    written = null;
                    break;
            }
            for (int i = 0; i < nodes.Length; i++)
            {
                Transform n = nodes[i];
                // Reading each node's position here also fills the caches before the next write,
                // so a write that fails to clear one below it shows up in a later step.
                AssertClose(FromLocals(n).Translation, n.Position);
                // A change moves the version of the changed transform and of everything below it, and no other.
                bool below = written is not null && n.IsChildOf(written);
                Assert.True(below == (n.Version != before[i]), $"step {step}: '{n.GameObject.Name}' version {(below ? "kept" : "changed")}");
            }
        }
    }

    // The world matrix built from the locals up to the root, with nothing cached.
    private static Matrix4x4 FromLocals(Transform t)
    {
        // System.Numerics multiplies row vectors from the left, so the first factor applies first:
        // scale, then rotation, then translation, with the parent's matrix on the right.
        Matrix4x4 m = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent is null ? m : m * FromLocals(t.Parent);
    }

    [Fact]
    public void SetParent_KeepsOrResetsWorldPlacement()
    {
        var d = TestHost.Start(s =>
        {
            var holder = s.CreateObject("holder", new Vector3(0f, 1f, 5f));
            holder.Transform.LocalRotation = Rotation.Euler(0f, 45f, 0f);
            s.CreateObject("kept", new Vector3(1f, 2f, 3f));
            s.CreateObject("reset", new Vector3(1f, 2f, 3f));
        });
        var holder = d.FindRequired("holder").Transform;
        var kept = d.FindRequired("kept").Transform;
        var reset = d.FindRequired("reset").Transform;

        kept.SetParent(holder, worldPositionStays: true);
        // With the flag off the local numbers stay (1, 2, 3) and are now read in the holder's
        // space, so the world position changes.
        reset.SetParent(holder, worldPositionStays: false);

        AssertClose(new Vector3(1f, 2f, 3f), kept.Position);
        AssertClose(new Vector3(1f, 2f, 3f), reset.LocalPosition);
        AssertClose(holder.TransformPoint(new Vector3(1f, 2f, 3f)), reset.Position);

        // Leaves out the flag, and the world position must still hold, so keeping it is the
        // default.
        kept.SetParent(null);
        AssertClose(new Vector3(1f, 2f, 3f), kept.Position);
        Assert.Contains(kept.GameObject, d.Scene.Roots);
    }

    [Fact]
    public void SetParent_RefusesACycle()
    {
        var d = TestHost.Start(s => s.CreateObject("a").CreateChild("b"));
        // A loop of parents would have no root, and any walk up to a null parent, as in
        // FromLocals, would never end.
        Assert.Throws<InvalidOperationException>(() =>
            d.FindRequired("a").Transform.SetParent(d.FindRequired("b").Transform));
    }

    [Fact]
    public void EulerAngles_ReadInZeroTo360()
    {
        var d = TestHost.Start(s => s.CreateObject("o").Transform.EulerAngles = new Vector3(-10f, -90f, 370f));
        Vector3 e = d.FindRequired("o").Transform.EulerAngles;
        // Each angle is brought into range by a whole turn: -10 + 360 = 350, -90 + 360 = 270 and
        // 370 - 360 = 10.
        AssertClose(new Vector3(350f, 270f, 10f), e, 0.01f);
    }

    [Fact]
    public void Inactive_ParentHidesChildrenUntilShownAgain()
    {
        var d = TestHost.Start(s => s.CreateObject("panel").CreateChild("label"));
        var panel = d.FindRequired("panel");
        var label = d.FindRequired("label");
        panel.SetActive(false);
        Assert.False(label.ActiveInHierarchy);
        // The child's own flag is untouched by its parent, which is why showing the panel again is
        // enough to bring the label back.
        Assert.True(label.ActiveSelf);
        panel.SetActive(true);
        Assert.True(label.ActiveInHierarchy);
    }

    /// <summary>
    /// The tolerance is an absolute distance, in the units of the vectors compared, and the limit
    /// itself does not pass.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");
}

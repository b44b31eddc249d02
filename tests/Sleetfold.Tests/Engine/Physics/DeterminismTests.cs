/*
 * Guards two properties of the stepping: identical scenes give identical results, and a settled
 * scene steps without allocating. The first builds the same pile of mixed bodies twice, runs 200
 * steps and compares the final poses exactly. The second warms a small scene up, then measures the
 * thread's allocations while it steps the world directly.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Physics;

public class DeterminismTests
{
    private static void Pile(Scene s)
    {
        PhysicsScene.Ice(s, friction: 0.1f);
        GameObject goal = s.CreateObject("goal", new Vector3(0f, 0.5f, 3f));
        goal.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(4f, 1f, 1f) });
        for (int i = 0; i < 12; i++)
        {
            // Bodies stand in four columns and three rows, each 0.4 m higher than the last. For i
            // = 5 this gives x = -0.3, y = 2.5 and z = 0.6, as i / 4 is an integer division.
            GameObject go = s.CreateObject("body" + i, new Vector3(i % 4 * 0.7f - 1f, 0.5f + i * 0.4f, i / 4 * 0.6f));
            go.Transform.Rotation = Rotation.Euler(i * 17f, i * 31f, i * 7f);
            switch (i % 3)
            {
                case 0: go.AddComponent(new BoxCollider { Size = new Vector3(0.3f, 0.2f, 0.4f) }); break;
                case 1: go.AddComponent(new SphereCollider { Radius = 0.15f }); break;
                default: go.AddComponent(new CylinderCollider { Radius = 0.1f, Height = 0.05f }); break;
            }
            var rb = go.AddComponent(new Rigidbody { Mass = 0.2f + i * 0.05f, Drag = 0.3f });
            // The z speed lies between 1 and 3 m/s, which sends the bodies toward the goal
            // trigger.
            rb.Velocity = new Vector3(MathF.Sin(i), 0f, 2f + MathF.Cos(i));
        }
    }

    private static (Vector3, Quaternion)[] Run()
    {
        var p = PhysicsScene.Build(Pile);
        p.RunSteps(200);
        var poses = new (Vector3, Quaternion)[12];
        for (int i = 0; i < poses.Length; i++)
        {
            Transform t = p.Driver.FindRequired("body" + i).Transform;
            poses[i] = (t.Position, t.Rotation);
        }
        return poses;
    }

    [Fact]
    public void SameScene_TwoRuns_GiveBitwiseEqualPoses_After200Steps()
    {
        var a = Run();
        var b = Run();
        for (int i = 0; i < a.Length; i++)
        {
            // No tolerance is given on purpose: a tiny difference in one run would grow through
            // later contacts.
            Assert.Equal(a[i].Item1, b[i].Item1);
            Assert.Equal(a[i].Item2, b[i].Item2);
        }
        // Bodies start at z = 1.2 or less, so this rejects a run in which nothing moved and the
        // comparison proved nothing.
        Assert.Contains(a, pose => pose.Item1.Z > 2f); // the bodies did travel and meet the ice and each other
    }
}

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which keeps the
/// measurements apart.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public class SteadyStateTests
{
    [Fact]
    public void Stepping_AResting_Scene_AllocatesNothing()
    {
        var p = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ice(s);
            GameObject zone = s.CreateObject("zone");
            zone.AddComponent(new SphereCollider { IsTrigger = true, Radius = 2f });
            for (int i = 0; i < 4; i++) PhysicsScene.Ball(s, "ball" + i, new Vector3(i * 0.6f, 0.3f, 0f));
            GameObject fist = s.CreateObject("fist", new Vector3(0f, 1f, 0f));
            fist.AddComponent(new BoxCollider { Size = new Vector3(0.1f, 0.1f, 0.1f) });
            fist.AddComponent(new Mover { Velocity = new Vector3(0.01f, 0f, 0f) });
        });
        // Lets the balls land and one-time allocations happen before measuring.
        p.RunSeconds(1f);
        for (int i = 0; i < 20; i++) p.World.Step(0.02f);

        long allocated = ThreadAllocations.During(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                // World.Step runs no frame updates, so Mover stands still here and the fist is
                // moved by hand to keep a changing transform in the measurement.
                p.Driver.FindRequired("fist").Transform.Position += new Vector3(0.001f, 0f, 0f);
                p.World.Step(0.02f);
            }
        });

        Assert.Equal(0, allocated);
    }
}

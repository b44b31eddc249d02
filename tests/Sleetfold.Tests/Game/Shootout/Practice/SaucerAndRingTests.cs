/*
 * Checks two moving or generated pieces of the practice rink: the saucer that eases between two z
 * limits, and the ring of cubes that is built at run time. The saucer runs alone in small scenes
 * with limits of ±3, so each frame's position can be worked out by hand. The ring is checked both
 * in the real practice scene, for its mesh and material, and alone, for its timing and geometry.
 */
using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Practice;

public sealed class SaucerAndRingTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The frame moves toward the limit held before any turn, so `left` flips while the position
    /// still closes on the old limit. From -2.95 heading left, the 0.05 remaining is under 0.1: the
    /// flag turns false, yet z goes to about -2.9517.
    /// </summary>
    [Theory]
    // start z, heading left, then: heading left after the frame, and the limit the frame moved toward
    [InlineData(-2.95f, true, false, -3f)] // within 0.1 of the left limit: turns, though this frame still closes on it
    [InlineData(-2.85f, true, true, -3f)] // 0.15 away: keeps going
    [InlineData(2.92f, false, true, 3f)] // within 0.1 of the right limit: turns back toward the left
    [InlineData(2.5f, false, false, 3f)]
    [InlineData(0f, true, true, -3f)]
    public void Saucer_TurnsRoundWithinATenthOfTheLimitItHeadsFor(float z, bool left, bool leftAfter, float movedToward)
    {
        var d = TestHost.Start(s => s.CreateObject("saucer", new Vector3(4f, 0.2f, z))
            .AddComponent(new DanceSaucer { leftLimit = -3f, rightLimit = 3f, left = left }));
        d.Step();

        DanceSaucer saucer = d.Get<DanceSaucer>("saucer");
        Vector3 p = saucer.Transform.Position;
        Assert.Equal(leftAfter, saucer.left);
        // One frame covers 2/60, a thirtieth, of the distance left, so the steps shrink as the
        // limit nears.
        Assert.Equal(z + (movedToward - z) * 2f * Frame, p.Z, 4);
        Assert.Equal(4f, p.X);
        Assert.Equal(0.2f, p.Y);
    }

    /// <summary>
    /// Covering a thirtieth of the remaining distance each frame can never reach the limit, which
    /// is why the turn comes 0.1 short of it. A leg shrinks 5.9 to 0.1 in about 120 frames and the
    /// first, from the middle, takes about 100, giving some ten turns in 1200 frames.
    /// </summary>
    [Fact]
    public void Saucer_GoesBackAndForth_EasingIntoEachEnd_AndNeverPastThem()
    {
        var d = TestHost.Start(s => s.CreateObject("saucer", Vector3.Zero)
            .AddComponent(new DanceSaucer { leftLimit = -3f, rightLimit = 3f }));
        Transform t = d.FindRequired("saucer").Transform;
        DanceSaucer saucer = t.GameObject.GetComponent<DanceSaucer>()!;
        int turns = 0;
        bool heading = saucer.left;
        float min = 0f, max = 0f;
        for (int i = 0; i < 20 * 60; i++)
        {
            d.Step();
            if (saucer.left != heading) { turns++; heading = saucer.left; }
            min = MathF.Min(min, t.Position.Z);
            max = MathF.Max(max, t.Position.Z);
        }
        // Each leg eases from one end to within 0.1 of the other in about two seconds.
        Assert.InRange(turns, 8, 12);
        Assert.InRange(min, -3f, -2.9f);
        Assert.InRange(max, 2.9f, 3f);
    }

    [Fact]
    public void Saucer_LeftToItself_SetsOffForTheLeftLimit()
    {
        var d = TestHost.Start(s => s.CreateObject("saucer", Vector3.Zero).AddComponent(new DanceSaucer { leftLimit = -3f, rightLimit = 3f }));
        // Ten frames leave (29/30)^10, about 0.71, of the 3 units, so z is near -0.86.
        d.Step(10);
        Assert.True(d.FindRequired("saucer").Transform.Position.Z < -0.5f);
    }

    [Fact]
    public void TheRinksRing_IsMadeOfCubesWearingItsMesh()
    {
        using var rig = new PracticeRig();
        // The ring appears a frame after the start, so the scene needs more than the one step the
        // rig has taken.
        rig.Driver.Step(2);
        CreateCircle ring = rig.Driver.Get<CreateCircle>(Sleetfold.Content.Scenes.Shootout.Practice.PracticeGadgets.RingName);
        Assert.NotNull(ring.CubeMesh);
        Transform centre = ring.Centre!.Transform;
        Assert.Equal(CreateCircle.CubeCount, centre.ChildCount);
        // The centre wears the same mesh and material as its children, so it is checked along with
        // them.
        foreach (Transform cube in centre.Children.Append(centre))
        {
            var look = cube.GameObject.GetComponent<Sleetfold.Engine.Rendering.MeshRenderer>();
            Assert.NotNull(look);
            Assert.Same(ring.CubeMesh, look.Mesh);
            Assert.Same(ring.CubeMaterial, look.Material);
        }
    }

    /// <summary>
    /// The object's own position marks the top of the ring, whose centre hangs one radius, 1000,
    /// beneath it. Cube 33 lies at 33 rad, 0.0133 past 10.5π, so it stands about 13.3 from the top,
    /// just inside the 14 allowed at the end.
    /// </summary>
    [Fact]
    public void Ring_IsMadeOneFrameAfterTheStart_360CubesFacingTheirCentre_1000Below()
    {
        var at = new Vector3(10f, 20f, 30f);
        var d = TestHost.Start(s => s.CreateObject("ring", at).AddComponent<CreateCircle>());
        d.Step();
        CreateCircle ring = d.Get<CreateCircle>("ring");
        // After the first step nothing may exist yet; the second step builds the centre and cubes
        // together.
        Assert.Null(ring.Centre);
        Assert.Null(d.Find(CreateCircle.CubeName));

        d.Step();
        Transform centre = ring.Centre!.Transform;
        Assert.Equal(at - new Vector3(0f, 1000f, 0f), centre.Position);
        Assert.Equal(360, centre.ChildCount);
        // 360 cubes and their centre.
        Assert.Equal(361, d.Scene.Objects.Count(o => o.Name is CreateCircle.CubeName or CreateCircle.CentreName));
        var angles = new HashSet<int>();
        for (int i = 0; i < centre.ChildCount; i++)
        {
            Transform cube = centre.GetChild(i);
            Vector3 toCentre = centre.Position - cube.Position;
            Assert.Equal(1000f, toCentre.Length(), 1);
            Assert.Equal(0f, toCentre.Z, 3); // the ring stands in the x-y plane
            Assert.True(Vector3.Dot(cube.Forward, Vector3.Normalize(toCentre)) > 0.9999f, $"cube {i} does not face the centre");
            Assert.Equal(new Vector3(5f), cube.LossyScale);
            // Whole milliradians are about one unit apart at this radius, so cubes stacked on one
            // spot would share an entry and bring the count below 360.
            angles.Add((int)MathF.Round(MathF.Atan2(-toCentre.Y, -toCentre.X) * 1000f));
        }
        Assert.Equal(360, angles.Count); // every cube in a place of its own
        // The ring's top passes through where its object stands: cube 33 (33 rad, just off the top) is there.
        Assert.Contains(centre.Children, c => Vector3.Distance(c.Position, at) < 14f);
    }
}

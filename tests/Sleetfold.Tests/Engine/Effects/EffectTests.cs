/*
 * Plays the game's visual effects in a headless scene and checks what their renderers would show.
 * Each test creates an effect in the start callback, steps the driver, and reads visibility, tint
 * alpha and position from the MeshRenderers, found by object name or on the effect itself. The
 * burst tests cover spread, fading and allocations; the shadow and trail tests move a puck and
 * expect the effect to follow its height or speed on later frames.
 */
using System.Numerics;
using Sleetfold.Content.Effects;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Tests.Support;
using Fx = Sleetfold.Content.Effects.SceneEffects;

namespace Sleetfold.Tests.Engine.Effects;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public class EffectTests
{
    [Fact]
    public void Burst_ThrowsEveryPieceInsideItsConeThenHidesThemAll()
    {
        ParticleBurst? burst = null;
        var d = TestHost.Start(s => burst = Fx.PuckSpawnBurst(s, "boom", new Vector3(0f, 1f, 0f), iceY: 0f));
        d.Step();
        burst!.Play();
        d.Step(6);
        var pieces = d.Scene.Objects.Where(o => o.Name == "boom_piece").Select(o => o.GetComponent<MeshRenderer>()!).ToList();
        Assert.Equal(burst.Count, pieces.Count);
        Assert.All(pieces, p => Assert.True(p.Visible));
        foreach (var p in pieces)
        {
            Vector3 off = p.Transform.Position - new Vector3(0f, 1f, 0f);
            // Adds back the fall under gravity over six frames, 0.1 s: 0.5 * 9.81 * 0.01 is about
            // 0.049 m. What remains points along the launch direction, and its angle from straight
            // up can be compared with the cone. The clamp keeps rounding from handing Acos a value
            // outside -1 to 1, which would give NaN.
            float angle = MathF.Acos(Math.Clamp(Vector3.Normalize(off with { Y = off.Y + 0.5f * 9.81f * 0.01f }).Y, -1f, 1f)) * 180f / MathF.PI;
            Assert.True(off.Length() > 0.05f, "piece left the origin");
            Assert.True(angle < burst.SpreadDegrees + 15f, $"piece left its cone ({angle:F0} degrees)");
            Assert.True(p.Tint.A < 1f, "piece fades");
        }
        d.RunSeconds(burst.MaxLifetime + 0.1f);
        Assert.All(pieces, p => Assert.False(p.Visible));
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void Burst_PlaysWithoutAllocating()
    {
        ParticleBurst? burst = null;
        var d = TestHost.Start(s => burst = Fx.IceSpray(s, "spray", Vector3.Zero, Vector3.UnitX));
        d.Step();
        // A first play and two frames run unmeasured, so one-time setup costs are not counted
        // against the replay below.
        burst!.Play();
        d.Step(2);
        Assert.Equal(0, ThreadAllocations.During(() =>
        {
            burst.Play();
            d.Step(30);
        }));
    }

    [Fact]
    public void Shadow_LiesOnTheIceAndFadesAsTheTargetRises()
    {
        BlobShadow? shadow = null;
        var d = TestHost.Start(s =>
        {
            // The puck's starting height equals targetBase, so the shadow first sees it as resting
            // on the ice.
            var puck = s.CreateObject("puck", new Vector3(2f, 0.0125f, 3f));
            shadow = Fx.Shadow(s, puck.Transform, 0.06f, iceY: 0f, targetBase: 0.0125f);
        });
        d.Step();
        var r = shadow!.GetComponent<MeshRenderer>()!;
        Vector3 p = shadow.Transform.Position;
        Assert.Equal(2f, p.X, 4);
        Assert.Equal(3f, p.Z, 4);
        Assert.InRange(p.Y, 0f, 0.01f);
        // The alpha at rest is the baseline; lifted to 1 m, the puck must give a fainter and wider
        // shadow that stays at ice level.
        float grounded = r.Tint.A;

        d.FindRequired("puck").Transform.Position = new Vector3(2f, 1f, 3f);
        d.Step();
        Assert.True(r.Tint.A < grounded);
        Assert.True(shadow.Transform.LocalScale.X > 0.06f);
        Assert.InRange(shadow.Transform.Position.Y, 0f, 0.01f);

        d.FindRequired("puck").SetActive(false);
        d.Step();
        Assert.False(r.Visible);
    }

    [Fact]
    public void PuckTrail_ShowsOnlyWhileThePuckFliesFast_BeadsOnItsLastPlaces()
    {
        Rigidbody puck = null!;
        var d = TestHost.Start(s =>
        {
            var go = s.CreateObject("puck", new Vector3(0f, 1f, 0f));
            // Without gravity the puck hangs still, so the first ten frames test a puck with no
            // speed.
            puck = go.AddComponent(new Rigidbody { UseGravity = false });
            go.AddComponent(new PuckTrail { Puck = puck });
        });
        var beads = d.Scene.Objects.Where(o => o.Name.StartsWith("puck_trail_", StringComparison.Ordinal)).Select(o => o.GetComponent<MeshRenderer>()!).ToList();
        Assert.Equal(PuckTrail.Beads, beads.Count);
        d.Step(10);
        Assert.All(beads, b => Assert.False(b.Visible));

        puck.UseGravity = true;
        // Ten frames at 15 m/s carry the puck about 2.5 m along z, enough past places to spread
        // the beads over.
        puck.Velocity = new Vector3(0f, 0f, 15f);
        d.Step(10);
        Assert.All(beads, b => Assert.True(b.Visible));
        // Each bead trails the one before it along the flight, the nearest behind the puck.
        float z = puck.Transform.Position.Z;
        foreach (MeshRenderer b in beads)
        {
            // z starts at the puck and then takes each bead's place in turn, so the check relies
            // on the scene listing the beads nearest first.
            Assert.True(b.Transform.Position.Z < z, "a bead ahead of the puck");
            z = b.Transform.Position.Z;
        }

        puck.Velocity = Vector3.Zero;
        // Gravity goes off with the speed; otherwise the puck would start falling and pick up
        // speed again.
        puck.UseGravity = false;
        d.Step(2);
        Assert.All(beads, b => Assert.False(b.Visible));
    }
}

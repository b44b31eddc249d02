/*
 * Checks ray queries against the physics world and the camera's conversion between screen and
 * world. The first tests cast rays at boxes, triggers and a scaled mesh; the next turns pixels
 * into rays and back without any collider. The last joins the two, sending a camera ray into the
 * world as picking with a pointer would. Pixels are measured from the lower left corner, with y
 * growing upward.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Engine.Physics;

public class QueryTests
{
    private static readonly Vector2 Screen = new(1280f, 720f);

    [Fact]
    public void DownwardRay_FindsTheIceAndItsNormal_ThroughATrigger()
    {
        var p = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ice(s);
            GameObject zone = s.CreateObject("zone", new Vector3(1f, 2f, 2f));
            zone.AddComponent(new BoxCollider { IsTrigger = true });
        });

        // The direction has length 2, yet the distance must come out as 5, so it is measured in
        // world units and not in multiples of the direction. The trigger at y = 2 lies in the way
        // and is skipped unless hitTriggers is set.
        Assert.True(p.World.Raycast(new Vector3(1f, 5f, 2f), new Vector3(0f, -2f, 0f), 10f, out RaycastHit hit));
        Assert.Equal("ice", hit.GameObject.Name);
        Assert.Equal(0f, hit.Point.Y, 4);
        Assert.Equal(5f, hit.Distance, 4);
        Assert.True(Vector3.Distance(Vector3.UnitY, hit.Normal) < 1e-4f);

        Assert.True(p.World.Raycast(new Vector3(1f, 5f, 2f), -Vector3.UnitY, 10f, out RaycastHit zoneHit, hitTriggers: true));
        Assert.Equal("zone", zoneHit.GameObject.Name);
        // The ice is 5 m below the origin of the ray, so a reach of 4.9 m must miss.
        Assert.False(p.World.Raycast(new Vector3(1f, 5f, 2f), -Vector3.UnitY, 4.9f, out _));
    }

    [Fact]
    public void MeshCollider_FromAnEngineMesh_IsHitFromItsFrontSide()
    {
        // Front faces wind clockwise seen from above (the engine's left-handed habit).
        var quad = new Mesh("quad",
            [new(-5f, 0f, -5f), new(-5f, 0f, 5f), new(5f, 0f, 5f), new(5f, 0f, -5f)],
            [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            [0, 1, 2, 0, 2, 3]);
        var p = PhysicsScene.Build(s =>
        {
            GameObject floor = s.CreateObject("floor", new Vector3(0f, 1f, 0f));
            // The quad reaches 5 m from its centre, or 10 m once scaled, which is what puts the
            // ray at x = 8 over it.
            floor.Transform.LocalScale = new Vector3(2f, 1f, 2f);
            floor.AddComponent(new MeshCollider { Mesh = quad });
        });

        Assert.True(p.World.Raycast(new Vector3(8f, 3f, 0.3f), -Vector3.UnitY, 10f, out RaycastHit hit)); // 8 is inside only when scaled
        Assert.Equal(1f, hit.Point.Y, 4);
        Assert.True(hit.Normal.Y > 0.999f);
    }

    [Fact]
    public void CameraRay_ThroughTheScreenCentre_PointsAlongForward_AndWorldToScreenInvertsIt()
    {
        var p = PhysicsScene.Build(s =>
        {
            GameObject cam = s.CreateObject("Camera", new Vector3(1f, 2f, -5f));
            cam.Transform.Rotation = Rotation.Euler(20f, 30f, 0f);
            cam.AddComponent(new Camera { FieldOfView = 50f });
        });
        var camera = p.Get<Camera>("Camera");

        Ray centre = camera.ScreenPointToRay(Screen / 2f, Screen);
        Assert.True(Vector3.Distance(camera.Transform.Forward, centre.Direction) < 1e-5f);

        // Top edge of the screen: half the vertical field of view above forward.
        Ray top = camera.ScreenPointToRay(new Vector2(640f, 720f), Screen);
        // The arc cosine of the dot product is the angle between the two directions as long as
        // both have unit length. It carries no sign, so the check against Up below is needed to
        // tell top from bottom.
        float angle = MathF.Acos(Vector3.Dot(top.Direction, camera.Transform.Forward)) * MathEx.Rad2Deg;
        Assert.Equal(25f, angle, 3);
        Assert.True(Vector3.Dot(top.Direction, camera.Transform.Up) > 0f);

        foreach (Vector2 pixel in new[] { new Vector2(0f, 0f), new Vector2(1280f, 0f), new Vector2(200f, 650f) })
        {
            Ray r = camera.ScreenPointToRay(pixel, Screen);
            // Projecting a point 12 m along the ray must return the pixel it came from. Two
            // corners and an off-centre pixel are used, since the centre alone would hide a wrong
            // scale or a flipped axis.
            Vector3 back = camera.WorldToScreenPoint(r.GetPoint(12f), Screen);
            Assert.Equal(pixel.X, back.X, 2);
            Assert.Equal(pixel.Y, back.Y, 2);
            // A positive z marks a point in front of the camera.
            Assert.True(back.Z > 0f);
        }
        // Left of the screen is the camera's left (-x).
        Ray left = camera.ScreenPointToRay(new Vector2(0f, 360f), Screen);
        Assert.True(Vector3.Dot(left.Direction, camera.Transform.Right) < 0f);
    }

    [Fact]
    public void CameraRay_OntoTheIce_HitsWhereTheCameraLooks()
    {
        var p = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ice(s);
            GameObject cam = s.CreateObject("Camera", new Vector3(0f, 4f, -4f));
            // The camera looks down at 45 degrees to the origin, which lies on the top face of the
            // ice about 5.7 m away. The centre ray must therefore hit within a millimetre of the
            // origin.
            cam.Transform.LookAt(new Vector3(0f, 0f, 0f));
            cam.AddComponent(new Camera());
        });
        Ray ray = p.Get<Camera>("Camera").ScreenPointToRay(Screen / 2f, Screen);

        Assert.True(p.World.Raycast(ray, 100f, out RaycastHit hit));
        Assert.True(hit.Point.Length() < 1e-3f);
    }
}

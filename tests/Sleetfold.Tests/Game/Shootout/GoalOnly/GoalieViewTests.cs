using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// What the goaltender's view shows of a volley: each puck in flight clear of his own helmet, which stands between
/// the camera and the shooter. With the camera 1.72 m up a level-8 shot spent up to 94% of its flight within two
/// helmet radii of it on screen, where a small dark puck is lost against the helmet's edge. And no netting across
/// him and the pucks in that view.
/// </summary>
public sealed class GoalieViewTests
{
    /// <summary>Metres round the head bone that the helmet covers on screen.</summary>
    private const float HelmetRadius = 0.16f;

    // From the release until the puck is a metre and a half out, the share of frames it passes behind the helmet or
    // close beside it (within two of its radii on screen): under a quarter for every shot.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(9)]
    public void InTheBehindView_EveryPuckFliesClearOfTheHelmetForMostOfItsFlight(int level)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(level));
        CPUGoalOnly shooter = rig.Shooter;
        Camera camera = rig.Driver.FindRequired(SharedNames.Camera).GetComponent<Camera>()!;
        Transform head = rig.Driver.FindRequired("goaltender").Transform.FindDeep("Bip001 Head_0")!;
        var size = rig.Driver.Scene.ScreenSize;
        int seen = 0;
        GameObject? holding = shooter.puck, flying = null;
        var hidden = new List<float>();
        int frames = 0, covered = 0;
        for (int f = 0; f < 60 * 40 && !shooter.Judged; f++)
        {
            rig.Driver.Step();
            if (shooter.ShotsReleased > seen)
            {
                if (flying is not null) hidden.Add(covered / (float)Math.Max(frames, 1));
                seen = shooter.ShotsReleased;
                flying = holding;
                frames = covered = 0;
            }
            holding = shooter.puck;
            if (flying is null) continue;
            Vector3 p = flying.Transform.Position;
            if (Vector3.Distance(p with { Y = 0f }, head.Position with { Y = 0f }) < 1.5f) continue;
            Vector3 puck = camera.WorldToScreenPoint(p, size), helmet = camera.WorldToScreenPoint(head.Position, size);
            Vector3 edge = camera.WorldToScreenPoint(head.Position + camera.Transform.Up * HelmetRadius, size);
            float radius = Vector2.Distance(new(helmet.X, helmet.Y), new(edge.X, edge.Y));
            frames++;
            if (puck.Z > helmet.Z && Vector2.Distance(new(puck.X, puck.Y), new(helmet.X, helmet.Y)) < 2f * radius) covered++;
        }
        if (flying is not null) hidden.Add(covered / (float)Math.Max(frames, 1));
        Assert.Equal(shooter.p.Length, hidden.Count);
        Assert.True(hidden.Max() < 0.25f, $"hidden shares {string.Join(", ", hidden.Select(h => h.ToString("P0")))}");
    }
    // From behind the goaltender the netting would lie across him and every incoming puck; the high view beside the
    // goal shows it, and the camera button's way back leaves it out again.
    [Theory]
    [InlineData("pointer")]
    [InlineData("key")]
    public void TheNetting_IsLeftOutOfTheBehindViewOnly(string device)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(1));
        rig.Driver.RunSeconds(1.5f);
        MeshRenderer net = rig.Driver.FindRequired(SharedNames.Goal).Transform.Find("GoalNet")!.GameObject.GetComponent<MeshRenderer>()!;
        MeshRenderer frame = rig.Driver.FindRequired(SharedNames.Goal).Transform.Find("GoalFrame")!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.False(net.Enabled);
        Assert.True(frame.Enabled, "the posts and the crossbar went with the netting");
        for (int i = 0; i < 2; i++)
        {
            if (device == "key") rig.Driver.PressKey(Key.C);
            else rig.Driver.Tap(HudNames.CameraButton);
            Assert.Equal(i == 0, net.Enabled);
        }
    }
}

/*
 * Checks the finished figures of the game: their bones and height, the visibility of their parts,
 * the states their triggers lead to, and their IK limbs. Build makes a figure of the wanted kind
 * at the origin of a headless scene, and the tests then drive it through its Animator as the game
 * would, by triggers and bools. Time passes only when the driver steps, so the waits are simulated
 * seconds. Poses are measured in world space after the steps.
 */
using System.Numerics;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Look;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using static Sleetfold.Tests.Engine.Animation.AnimationHarness;

namespace Sleetfold.Tests.Engine.Animation;

public sealed class FigureTests
{
    public enum Kind { Skater, Shooter, Goaltender, Fighter }

    /// <summary>
    /// The shooter is the skater figure with another controller, kit and stick name. The default
    /// arm stands for Fighter, so a new kind without an arm of its own would silently build a
    /// fighter.
    /// </summary>
    private static GameObject Build(Scene s, Kind kind) => kind switch
    {
        Kind.Skater => SkaterFigure.Build(s, "t-pose", Vector3.Zero, TeamKit.Home),
        Kind.Shooter => SkaterFigure.Build(s, "shooting", Vector3.Zero, TeamKit.Away, controller: SkaterAnimation.CreateShooter(), stickName: "stick_2"),
        Kind.Goaltender => GoaltenderFigure.Build(s, "goalie", Vector3.Zero, TeamKit.Home),
        _ => FighterFigure.Build(s, "Enemy", Vector3.Zero, TeamKit.Away),
    };

    [Theory]
    [InlineData(Kind.Skater)]
    [InlineData(Kind.Goaltender)]
    [InlineData(Kind.Fighter)]
    public void Figure_HasTheNamedBones_AtAPlayersHeight(Kind kind)
    {
        GameObject figure = null!;
        var driver = Run(s => figure = Build(s, kind));
        foreach (string bone in BoneNames.All)
            Assert.True(figure.Transform.FindDeep(bone) is not null, $"{kind} lacks '{bone}'");
        // The bone found under the figure and the object found by name in the whole scene must be
        // one and the same.
        Assert.Same(figure.Transform.FindDeep(BoneNames.Head)!.GameObject, driver.Find("Bip001 Head_0"));

        // The extremes start the wrong way round, so the first vertex sets both; a figure without
        // vertices would fail the ranges below.
        float top = float.MinValue, bottom = float.MaxValue;
        var renderers = new List<MeshRenderer>();
        figure.GetComponentsInChildren(renderers);
        foreach (MeshRenderer r in renderers)
        {
            // A stick is not part of the body and would distort the measured height.
            if (r.Name.Contains("stick")) continue;
            foreach (Vector3 p in r.Mesh!.Positions)
            {
                // Mesh positions are local to their renderer, so they are brought into world space
                // before heights are compared.
                float y = r.Transform.TransformPoint(p).Y;
                top = MathF.Max(top, y);
                bottom = MathF.Min(bottom, y);
            }
        }
        // The soles must stand within 2 cm of the floor at y = 0.
        Assert.InRange(bottom, -0.02f, 0.02f);
        Assert.InRange(top, 1.75f, 1.95f);
    }

    [Fact]
    public void Figure_PartsHideAndShowTogether()
    {
        GameObject figure = null!;
        Run(s => figure = Build(s, Kind.Skater));
        SkinnedMeshGroup group = figure.GetComponent<SkinnedMeshGroup>()!;
        var renderers = new List<MeshRenderer>();
        figure.GetComponentsInChildren(renderers);
        Assert.True(renderers.Count >= 15);
        // A renderer missing from the group would stay visible when the figure is hidden.
        Assert.Equal(renderers.Count, group.Renderers.Count);

        group.SetVisible(false);
        Assert.All(renderers, r => Assert.False(r.Visible));
        group.SetVisible(true);
        Assert.All(renderers, r => Assert.True(r.Visible));
    }

    /// <summary>
    /// The trigger and the state it leads to can differ in name, as with DodgeBack and dodge_back,
    /// so both are given along with the state to return to.
    /// </summary>
    [Theory]
    [InlineData(Kind.Skater, "shoot", "HP_shooting", "idle")]
    [InlineData(Kind.Shooter, "shoot", "HP_shooting", "idle")]
    [InlineData(Kind.Goaltender, "butterfly", "butterfly", "stance")]
    [InlineData(Kind.Goaltender, "midair_left_save", "midair_left_save", "stance")]
    [InlineData(Kind.Goaltender, "down_left_save", "down_left_save", "stance")]
    [InlineData(Kind.Goaltender, "right_save", "right_save", "stance")]
    [InlineData(Kind.Fighter, "right_direct", "right_direct", "idle")]
    [InlineData(Kind.Fighter, "jab_right", "jab_right", "idle")]
    [InlineData(Kind.Fighter, "appercot_right", "appercot_right", "idle")]
    [InlineData(Kind.Fighter, "jab_left", "jab_left", "idle")]
    [InlineData(Kind.Fighter, "appercot_left", "appercot_left", "idle")]
    [InlineData(Kind.Fighter, "left_direct", "left_direct", "idle")]
    [InlineData(Kind.Fighter, "DodgeBack", "dodge_back", "idle")]
    [InlineData(Kind.Fighter, "DodgeDown", "dodge_down", "idle")]
    [InlineData(Kind.Fighter, "direct_hit", "direct_hit", "idle")]
    [InlineData(Kind.Fighter, "right_hit", "right_hit", "idle")]
    [InlineData(Kind.Fighter, "appercot_hit", "appercot_hit", "idle")]
    [InlineData(Kind.Fighter, "left_hit", "left_hit", "idle")]
    public void RoleController_Trigger_PlaysItsStateAndReturns(Kind kind, string trigger, string state, string rest)
    {
        GameObject figure = null!;
        var driver = Run(s => figure = Build(s, kind));
        Animator a = figure.GetComponent<Animator>()!;
        driver.Step();
        Assert.True(a.IsInState(0, rest));

        // Taken before the trigger is set, as the resting position that the clip's movement is
        // measured against.
        Vector3 restHead = a.FindBone(BoneNames.Head)!.Position;
        a.SetTrigger(trigger);
        Assert.True(driver.RunUntil(() => a.IsInState(0, state), 0.3f));
        // Lets the clip play a little, since at its very start the head may hardly have left its
        // resting place.
        driver.RunSeconds(0.2f);
        Assert.True(Vector3.Distance(restHead, a.FindBone(BoneNames.Head)!.Position) > 0.01f, "the clip should move the figure");
        Assert.True(driver.RunUntil(() => a.IsInState(0, rest), 2.5f));
    }

    [Fact]
    public void Fighter_BlockHolds_AndKnockOutStaysDown()
    {
        GameObject figure = null!;
        var driver = Run(s => figure = Build(s, Kind.Fighter));
        Animator a = figure.GetComponent<Animator>()!;
        driver.Step();
        a.SetBool("Block", true);
        driver.RunSeconds(1.5f);
        Assert.True(a.IsInState(0, "block"));
        a.SetBool("Block", false);
        driver.RunSeconds(0.5f);
        Assert.True(a.IsInState(0, "idle"));

        a.SetTrigger("death");
        // Gives the fall time to finish, so that the punch tried next meets a fighter already
        // down.
        driver.RunSeconds(3f);
        a.SetTrigger("right_direct");
        driver.RunSeconds(0.5f);
        Assert.True(a.IsInState(0, "death"));
        // The head of a standing figure is far above this; under 0.5 m it can only be lying.
        Assert.InRange(a.FindBone(BoneNames.Head)!.Position.Y, 0f, 0.5f);
    }

    [Fact]
    public void Skater_WindUpLastsUntilTheRelease_AndRunHoldsTheGlide()
    {
        GameObject figure = null!;
        var driver = Run(s => figure = Build(s, Kind.Skater));
        Animator a = figure.GetComponent<Animator>()!;
        var shot = figure.GetComponent<Animator>()!.Controller!.BaseLayer.GetState("HP_shooting");
        // More than 0.3 s of the clip must be left after the wind-up for the release and what
        // follows it.
        Assert.True(shot.Length > Sleetfold.Content.Figures.Clips.SkaterClips.ShotWindUp + 0.3f);

        // This bool is not cleared again, so it still holds when the shot is triggered.
        a.SetBool("run", true);
        driver.RunSeconds(2f);
        Assert.True(a.IsInState(0, "glide"));
        a.SetTrigger("shoot");
        Assert.True(driver.RunUntil(() => a.IsInState(0, "glide"), 2.5f));
        Assert.False(a.IsInState(0, "idle"));
    }

    [Theory]
    [InlineData(IkGoal.LeftFoot, -0.15f, 0.25f, 0.25f)]
    [InlineData(IkGoal.RightFoot, 0.2f, 0.1f, -0.1f)]
    [InlineData(IkGoal.LeftHand, -0.3f, 1.1f, 0.4f)]
    [InlineData(IkGoal.RightHand, 0.3f, 1.1f, 0.3f)]
    public void Figure_IkGoal_IsReached(IkGoal goal, float x, float y, float z)
    {
        GameObject figure = null!;
        var driver = Run(s => figure = Build(s, Kind.Fighter));
        Animator a = figure.GetComponent<Animator>()!;
        // The figure stands at the origin, so these are world coordinates, and they are compared
        // with the bone's world position. Each must lie within the limb's reach, as a two-bone
        // limb cannot stretch to a farther point.
        var target = new Vector3(x, y, z);
        a.SetIKPositionWeight(goal, 1f);
        a.SetIKPosition(goal, target);
        // The goal is set once, from outside the IK hook, and has to hold over both passes.
        driver.Step(2);
        Assert.True(Vector3.Distance(a.GetIKBone(goal)!.Position, target) < 0.001f);
    }
}

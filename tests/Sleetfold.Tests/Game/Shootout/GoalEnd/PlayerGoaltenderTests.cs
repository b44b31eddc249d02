/*
 * Drives the goaltender of a GoalRig directly, without shots, and reads his yaw and animator state
 * after stepping the driver. Saves are called by method name through reflection and judged by the
 * state they play. Facing depends on the target's position, on needRotate and on the record's
 * shootPressedOut flag, so those tests change one of these, step, and compare yaws.
 */
using System.Numerics;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Tests.Game.Shootout.GoalEnd;

/// <summary>The player's goaltender: it faces its target until the CPU's release, and every press plays a save.</summary>
public sealed class PlayerGoaltenderTests
{
    /// <summary>
    /// Pairs a controller method with the animator state it should play; nameof keeps the names
    /// matching the methods that reflection looks up.
    /// </summary>
    public static TheoryData<string, string> Saves => new()
    {
        { nameof(GoalTenderController.saveLeftTop), GoalieSaves.MidairLeftSave },
        { nameof(GoalTenderController.saveLeftBot), GoalieSaves.DownLeftSave },
        { nameof(GoalTenderController.saveRightTop), GoalieSaves.RightSave },
        { nameof(GoalTenderController.saveRightBot), GoalieSaves.Butterfly },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void EachSaveOperation_PlaysItsSave_AndEveryPressRestartsIt(string operation, string save)
    {
        var rig = GoalRig.Start();
        Animator animator = rig.GoalieAnimator;
        Action press = () => typeof(GoalTenderController).GetMethod(operation)!.Invoke(rig.Goalie, null);

        press();
        rig.Driver.RunSeconds(0.5f);
        Assert.Equal(save, animator.GetCurrentStateName());
        float into = animator.GetCurrentStateTime();

        press();
        rig.Driver.RunSeconds(0.2f);
        Assert.Equal(save, animator.GetCurrentStateName());
        // The first reading came 0.5 s after a press and this one 0.2 s after the next; a save
        // that simply ran on would have a later time than before.
        Assert.True(animator.GetCurrentStateTime() < into, "a second press starts the save again");

        // No further press is made, so the return to the stance has to come from the animation
        // ending.
        rig.Driver.RunSeconds(2f);
        Assert.Equal(GoaltenderAnimation.Stance, animator.GetCurrentStateName());
    }

    [Fact]
    public void ItFacesItsTarget_UntilTheCpuReleases_ThenKeepsThatFacing()
    {
        var rig = GoalRig.Start();
        Transform target = rig.Driver.FindRequired("shooter").Transform;
        Transform goalie = rig.Goalie.Transform;

        target.Position = new Vector3(18f, 0f, 5f);
        // One step is enough: he turns to the target within the frame, not gradually.
        rig.Driver.Step();
        Assert.Equal(YawToward(goalie, target), goalie.EulerAngles.Y, 2);

        rig.Record.shootPressedOut = true;
        float frozen = goalie.EulerAngles.Y;
        // The target jumps to the other side of the ice, so a goaltender still following it would
        // show a large change of yaw.
        target.Position = new Vector3(18f, 0f, -5f);
        rig.Driver.RunSeconds(1f);
        Assert.Equal(frozen, goalie.EulerAngles.Y, 3);
    }

    [Fact]
    public void WithoutTurning_ItNeverTurns_ButItsSavesStillPlay()
    {
        var rig = GoalRig.Start();
        // Start has already stepped twice, so the yaw kept here is the one he had before turning
        // was switched off.
        rig.Goalie.needRotate = false;
        Transform goalie = rig.Goalie.Transform;
        float yaw = goalie.EulerAngles.Y;
        rig.Driver.FindRequired("shooter").Transform.Position = new Vector3(20f, 0f, -6f);

        rig.Goalie.saveRightTop();
        rig.Driver.RunSeconds(0.5f);

        Assert.Equal(yaw, goalie.EulerAngles.Y, 3);
        Assert.Equal(GoalieSaves.RightSave, rig.GoalieAnimator.GetCurrentStateName());
    }

    /// <summary>
    /// Only the heading is taken, so a height difference between the two, which tilts the pitch,
    /// doesn't matter.
    /// </summary>
    private static float YawToward(Transform from, Transform to) => Rotation.ToEuler(Rotation.LookRotation(to.Position - from.Position)).Y;
}

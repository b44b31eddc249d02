/*
 * Builds a bare scene with one shooter in it and expects the start of the host to throw. The
 * theory's rows set how many sound sources, aim points and pauses the figure gets and whether it
 * has an animator, and the message is then checked for the figure's name and the missing part.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>A shooter whose scene content falls short stops the level's load with one line that names it and what it lacks.</summary>
public sealed class ShooterContentTests
{
    /// <summary>
    /// Each row breaks one requirement and meets the others, so the message can only be about that
    /// one: two sources, no animator, or three aim points against two pauses.
    /// </summary>
    [Theory]
    [InlineData(2, true, 3, 3, "three sound sources")]
    [InlineData(3, false, 3, 3, "no animator")]
    [InlineData(3, true, 3, 2, "3 aim points but 2 pauses")]
    public void AShooterShortOfItsParts_FailsToLoadWithALineSayingWhat(int sounds, bool animator, int aims, int pauses, string says)
    {
        // ThrowsAny also accepts types derived from InvalidOperationException.
        var error = Assert.ThrowsAny<InvalidOperationException>(() => TestHost.Start(s =>
        {
            GameObject figure = s.CreateObject("shooting", Vector3.Zero);
            for (int i = 0; i < sounds; i++) figure.AddComponent(new AudioSource());
            if (animator) figure.AddComponent(new Animator());
            var p = new Transform[aims];
            for (int i = 0; i < aims; i++) p[i] = s.CreateObject("aim_" + i, new Vector3(0f, 1f, 10f)).Transform;
            figure.AddComponent(new CPUGoalOnly { p = p, time_p = new float[pauses] });
        }));
        Assert.Contains("'shooting'", error.Message, StringComparison.Ordinal);
        Assert.Contains(says, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }
}

using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Practice;

/// <summary>A practice scene whose content falls short stops its load with one line naming what is missing and who needs it.</summary>
public sealed class PracticeContentTests
{
    public enum Short { TheFinishLine, ThePucksDrag, ThePucksAnimator }

    [Theory]
    [InlineData(Short.TheFinishLine, "has no StartFinish")]
    [InlineData(Short.ThePucksDrag, "'puck' has no PuckDance (needed by PracticeRun)")]
    [InlineData(Short.ThePucksAnimator, "'puck' has no Animator (needed by StartFinish)")]
    public void AScenePartMissing_StopsTheLoadWithALineSayingWhat(Short missing, string says)
    {
        var error = Assert.ThrowsAny<InvalidOperationException>(() => TestHost.Start(s =>
        {
            foreach (string name in (string[])[PracticeNames.SliderLeft, PracticeNames.SliderRight, PracticeNames.ShotUi, SharedNames.Puck])
                s.CreateObject(name, Vector3.Zero);
            // The run first, so its own checks come before the line's.
            if (missing != Short.ThePucksAnimator) s.CreateObject("run", Vector3.Zero).AddComponent<PracticeRun>();
            if (missing != Short.TheFinishLine) s.CreateObject("line", Vector3.Zero).AddComponent<StartFinish>();
        }));
        Assert.Contains(says, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }
}

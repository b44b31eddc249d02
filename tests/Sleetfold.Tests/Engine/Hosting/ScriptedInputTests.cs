/*
 * Gives single script lines to ScriptedInput.TryParse and checks the verdict and the error
 * together. An accepted line has a frame number from 1 up, a verb that may carry a pad number from
 * 2 to 4, and exactly the arguments that verb takes.
 */
using Sleetfold.Engine.Hosting;

namespace Sleetfold.Tests.Engine.Hosting;

/// <summary>Lines of an input script: what is taken and what is refused.</summary>
public sealed class ScriptedInputTests
{
    /// <summary>
    /// Several refused rows are text that .NET's own parsers accept: Enum.TryParse takes "7" and
    /// "Left,Right", and float parsing takes "NaN". Names match in any case, as "escape" and
    /// "south" show, and stick values must lie between -1 and 1.
    /// </summary>
    [Theory]
    [InlineData("5 key Left", true)]
    [InlineData("5 keyup escape", true)]
    [InlineData("5 key Digit7", true)]
    [InlineData("5 key Left,Right", false)]
    [InlineData("5 key 7", false)]
    [InlineData("5 key None", false)]
    [InlineData("5 key Lef", false)]
    [InlineData("5 press 10.5 20", true)]
    [InlineData("5 press NaN 20", false)]
    [InlineData("5 move 1 Infinity", false)]
    [InlineData("5 press 1 2 3", false)]
    [InlineData("0 tap buttonPlay", false)]
    [InlineData("+5 tap buttonPlay", false)]
    [InlineData("5 jump 1 2", false)]
    [InlineData("5 pad south", true)]
    [InlineData("5 padup DpadLeft", true)]
    [InlineData("5 pad None", false)]
    [InlineData("5 pad 1", false)]
    [InlineData("5 stick left 0.5 -1", true)]
    [InlineData("5 stick right 0 0", true)]
    [InlineData("5 stick middle 0 0", false)]
    [InlineData("5 stick left 1.5 0", false)]
    [InlineData("5 stick left NaN 0", false)]
    [InlineData("5 pad2 South", true)]
    [InlineData("5 padup4 east", true)]
    [InlineData("5 stick2 right 0 1", true)]
    [InlineData("5 pad0 South", false)]
    [InlineData("5 pad5 South", false)]
    [InlineData("5 key2 A", false)]
    [InlineData("5 unplug 2", true)]
    [InlineData("5 unplug 0", false)]
    [InlineData("5 unplug two", false)]
    public void Line_IsTakenOnlyWhenEveryPartIsExact(string line, bool taken)
    {
        Assert.Equal(taken, ScriptedInput.TryParse(line, out _, out string? error));
        // An error text must come with each refusal and be null on success, so callers can test
        // either result.
        Assert.Equal(taken, error is null);
    }
}

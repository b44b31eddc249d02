/*
 * Checks how notices fade, make room for one another and age, first on a bare board advanced by
 * hand and then on the board of a running engine.
 */
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Platform;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Platform;

/// <summary>The notice board: lines that show over any scene and fade after a few seconds.</summary>
public sealed class NoticeBoardTests
{
    /// <summary>
    /// The cases fit a fade-in of 0.15 s, full opacity until 5 s and a fade-out of one second: 5.9
    /// s leaves 0.1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.075f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(4.99f, 1f)]
    [InlineData(5.5f, 0.5f)]
    [InlineData(5.9f, 0.1f)]
    public void Line_FadesInThenHoldsThenFadesOut(float seconds, float opacity)
    {
        var board = new NoticeBoard();
        board.Post("Could not save");
        board.Advance(seconds);
        Assert.Equal(opacity, board.Opacity(board[0]), 3);
    }

    [Fact]
    public void Lines_AreDroppedWhenFaded_ReplacedWhenPostedAgain_AndPushedOutWhenFull()
    {
        var board = new NoticeBoard();
        board.Post("a");
        board.Advance(3f);
        board.Post("b");
        // By now "a" is 6.5 s old, past the end of its fade at 6 s, while "b" is only 3.5 s old.
        board.Advance(3.5f);
        Assert.Equal(["b"], Texts(board));

        // The same line again restarts it rather than showing it twice.
        board.Advance(5f);
        board.Post("b");
        Assert.Equal(["b"], Texts(board));
        Assert.Equal(0f, board[0].Age);

        board.Post("c");
        board.Post("d");
        board.Post("e");
        // The board holds three lines, so the fourth pushes out the oldest, "b".
        Assert.Equal(["c", "d", "e"], Texts(board));
    }

    [Fact]
    public void Engine_AgesLinesWithRealTime_EvenWhenTheGameIsPaused()
    {
        HeadlessDriver game = TestHost.Start(_ => { });
        NoticeBoard board = game.Engine.Services.Notices;
        board.Post("Could not save your coins: the disk is full.");
        game.Engine.Time.TimeScale = 0f;

        game.RunSeconds(3f);
        Assert.Equal(1, board.Count);
        // That makes 6.1 s of real time in all, just past a line's life, though scaled time has
        // stood still.
        game.RunSeconds(3.1f);
        Assert.Equal(0, board.Count);
    }

    private static string[] Texts(NoticeBoard board) => [.. Enumerable.Range(0, board.Count).Select(i => board[i].Text)];
}

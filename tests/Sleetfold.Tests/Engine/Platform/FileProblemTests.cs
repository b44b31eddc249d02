/*
 * Checks that a problem made from an IOException keeps the system's wording and loses the quoted
 * path.
 */
using Sleetfold.Engine.Platform.Files;
using Xunit;

namespace Sleetfold.Tests.Engine.Platform;

public class FileProblemTests
{
    // The runtime's messages name the path in quotes; the problem keeps only the system's words.
    [Theory]
    [InlineData("Could not find file '/a/b/coins.dat'.", "Could not find file")]
    [InlineData("Access to the path '/a/b' is denied.", "Access to the path is denied")]
    [InlineData("Input/output error : '/data/x.tmp'", "Input/output error")]
    [InlineData("No such device or address:'/x'", "No such device or address")]
    [InlineData("Broken pipe 'unclosed", "Broken pipe 'unclosed")]
    [InlineData("'/only/a/path'", "input or output error")]
    [InlineData("Too many levels of symbolic links : '/a' : '/b'", "Too many levels of symbolic links")]
    public void A_problem_keeps_the_systems_words_without_the_quoted_path(string message, string detail)
    {
        // Colons, spaces and the full stop left around a removed path go too. An unclosed quote
        // stays as it is, and a message that is only a path gives the fallback wording.
        Assert.Equal(detail, FileProblem.From(new IOException(message)).Detail);
    }
}

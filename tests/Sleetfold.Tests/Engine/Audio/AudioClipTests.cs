/*
 * Checks that a clip's length needs no samples, and that a renderer's broken promise surfaces on
 * reading them.
 */
using Sleetfold.Engine.Audio;

namespace Sleetfold.Tests.Engine.Audio;

/// <summary>A clip with a renderer: its length before its samples, rendered once, and only when read.</summary>
public class AudioClipTests
{
    [Fact]
    public void RenderedClip_KnowsItsLengthFirst_AndRendersOnceWhenRead()
    {
        int renders = 0;
        var clip = new AudioClip("loop", 44100, 22050, () => { renders++; return new float[44100]; });

        // 44100 samples at 22050 per second make 2 seconds.
        Assert.Equal(2f, clip.Length);
        Assert.False(clip.IsRendered);
        Assert.Equal(0, renders);
        // Reads twice: both must give the same array from a single render.
        Assert.Same(clip.Samples, clip.Samples);
        Assert.True(clip.IsRendered);
        Assert.Equal(1, renders);
    }

    [Fact]
    public void RenderedClip_ThatBreaksItsPromisedLength_SaysSo()
    {
        var clip = new AudioClip("loop", 100, 22050, () => new float[99]);
        // Building the clip succeeds; the 99 samples are compared with the promised 100 on
        // reading.
        var e = Assert.Throws<InvalidOperationException>(() => clip.Samples);
        Assert.Contains("loop", e.Message);
    }
}

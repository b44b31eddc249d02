/*
 * Checks the sound bank's clips by their raw samples: long enough, within -1 to 1, loud enough and
 * near zero at both ends. Named clips and numbered fight variants all go through AssertAudible.
 */
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;

namespace Sleetfold.Tests.Content;

public class SoundBankTests
{
    public static TheoryData<string> Names => new()
    {
        "PuckHit", "NearMissLow", "NearMissHigh", "Click", "Coin", "GoalHorn", "Punch", "Cheer", "Fail", "SkateLoop", "Shot", "PadSave", "Conceded", "MenuMusic", "GameMusic",
        "Slap", "Shatter", "PostPing", "BoardThud", "PoleTock", "NetRustle",
    };

    /// <summary>
    /// The name is looked up by reflection, so it must match a public static property exactly;
    /// otherwise the case ends in a null reference, not a failed assertion.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClip_IsAudibleInRangeAndStartsAndEndsQuiet(string name) =>
        AssertAudible(name, (AudioClip)typeof(SoundBank).GetProperty(name)!.GetValue(null)!);

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void TheFightsVariants_AreAudible_AndEachItsOwn(int variant)
    {
        AssertAudible($"face hit {variant}", SoundBank.FaceHit(variant));
        AssertAudible($"arm block {variant}", SoundBank.ArmBlock(variant));
        // Variant 3 is compared with FaceHit(4), so that index must work too, while ArmBlock wraps
        // round to 0.
        Assert.NotEqual(SoundBank.FaceHit(variant).Samples, SoundBank.FaceHit(variant + 1).Samples);
        Assert.NotEqual(SoundBank.ArmBlock(variant).Samples, SoundBank.ArmBlock((variant + 1) % 4).Samples);
    }

    private static void AssertAudible(string name, AudioClip clip)
    {
        float[] s = clip.Samples;
        Assert.True(clip.Length > 0.05f);
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        Assert.DoesNotContain(s, float.IsNaN);
        // Root mean square over the whole clip: a steady sine needs a peak above about 0.028 to
        // pass 0.02.
        double rms = Math.Sqrt(s.Average(v => (double)v * v));
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:F4})");
        Assert.True(MathF.Abs(s[0]) < 0.05f && MathF.Abs(s[^1]) < 0.05f, $"{name} clicks at an edge");
    }

    [Fact]
    public void Clips_AreRenderedOnceAndShared() => Assert.Same(SoundBank.Coin, SoundBank.Coin);
}

/*
 * Loads the dribbling scene, lets it run for 60 frames and writes the position and Euler angles of
 * the puck, stick, camera and chosen body parts to the test output. It asserts nothing, so it
 * fails only when something throws, such as a lookup.
 */
using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine.Hosting;
using Sleetfold.Tests.Support;
using Xunit;
using Xunit.Abstractions;

namespace Sleetfold.Tests.Dodge;

public sealed class DodgeProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var folder = new TempFolder();
        var engine = GameSetup.CreateEngine(new GameOptions(folder.Path, Seed: 1));
        var d = new HeadlessDriver(engine);
        d.LoadScene("Start_dribling_point_main");
        d.Step(60);
        foreach (string n in new[] { "puck", "hockeystick", "stick_model", "LH", "RH", "LF", "RF", "t-pose", "Bip001 Head_0", "Bip001 L Hand", "Bip001 R Hand", "Bip001 L Foot", "Bip001 R Foot", "Camera", "Bip001 Pelvis" })
        {
            // Bone names are searched at any depth below the t-pose object, the others through the
            // driver.
            var t = n.StartsWith("Bip") ? d.FindRequired("t-pose").Transform.FindDeep(n)! : d.FindRequired(n).Transform;
            output.WriteLine($"{n,-16} {t.Position} {t.EulerAngles}");
        }
        engine.Shutdown();
    }
}

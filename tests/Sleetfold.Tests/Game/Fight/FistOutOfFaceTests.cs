using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>
/// One hand and a face in a bare scene: a fist inside the face is moved out to the gap, straight back when it is
/// short of the face's centre and aside at its own depth when it is past it, so the plane of the face holds.
/// </summary>
public sealed class FistOutOfFaceTests
{
    private const float Gap = 0.17f;
    private static readonly Vector3 FaceAt = new(0f, 1.7f, 0.4f);

    // The player's hand, the other's face and, beyond it, the plane the hands stop at.
    private static Transform HandBesideAFace(out Sleetfold.Engine.Hosting.HeadlessDriver driver)
    {
        Transform hand = null!;
        driver = TestHost.Start(scene =>
        {
            GameObject player = scene.CreateObject(Sleetfold.Game.Progress.SharedNames.Body);
            hand = player.CreateChild("hand").Transform;
            GameObject other = scene.CreateObject("other");
            player.AddComponent(new Sleetfold.Game.Modes.Fight.FixDistance
            {
                leftHand = hand, rightHand = hand, opponentHead = other.CreateChild("plane", new Vector3(0f, 1.7f, 1f)).Transform,
                OpponentFace = other.CreateChild("face", FaceAt).Transform, FaceGap = Gap,
            });
        });
        return hand;
    }

    [Theory]
    // Short of the centre (the player's fist comes from −z): straight back along the line.
    [InlineData(0.05f, 0f, -0.1f)]
    [InlineData(0f, 0f, -0.02f)]
    // Past the centre: aside at the same depth, up when straight in front.
    [InlineData(0.06f, 0f, 0.05f)]
    [InlineData(0f, 0f, 0.04f)]
    public void AFistInsideTheFace_EndsAtTheGap(float x, float y, float z)
    {
        Vector3 faceAt = FaceAt;
        Transform hand = HandBesideAFace(out var d);
        Vector3 start = faceAt + new Vector3(x, y, z);
        hand.Position = start;
        d.Step();

        Vector3 end = hand.Position;
        Assert.Equal(Gap, Vector3.Distance(end, faceAt), 3);
        if (z > 0f)
        {
            Assert.Equal(start.Z, end.Z, 4);
            if (x == 0f) Assert.True(end.Y > faceAt.Y, $"pushed to {end}");
            else Assert.True(end.X > start.X, $"pushed to {end}");
        }
        else
        {
            Assert.True(end.Z < start.Z, $"pushed to {end}");
            Vector3 way = Vector3.Normalize(end - faceAt), asked = Vector3.Normalize(start - faceAt);
            Assert.True(Vector3.Dot(way, asked) > 0.999f, $"pushed to {end}, not straight out");
        }
    }

    [Fact]
    public void AFistClearOfTheFace_StaysWhereItIs()
    {
        Transform hand = HandBesideAFace(out var d);
        Vector3 start = FaceAt + new Vector3(0.1f, 0f, -Gap);
        hand.Position = start;
        d.Step();
        Assert.Equal(start, hand.Position);
    }
}

/*
 * Breaks a pane in a small physics scene and follows what is left of it. Build sets up the pane,
 * its hidden pieces and a ball without gravity; each test picks the impact threshold and throw
 * speed, which decide whether the ball's contact breaks the pane. The tests then run the driver
 * and read the pane's state, its collider and sound, and the pieces' positions. One test throws
 * nothing and calls Break itself, to measure allocations during the flight.
 */
using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Engine.Physics;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Effects;

public class BreakableTests
{
    private const int PieceCount = 6;

    /// <summary>A pane of six pieces 1 m up at x = 3, and a ball thrown at it along +x.</summary>
    private static PhysicsScene Build(float minImpactSpeed, float throwSpeed)
    {
        return PhysicsScene.Build(s =>
        {
            GameObject pane = s.CreateObject("pane", new Vector3(3f, 1f, 0f));
            pane.AddComponent(new BoxCollider { Size = new Vector3(0.1f, 1f, 1f) });
            pane.AddComponent(new AudioSource { Clip = new AudioClip("crash", new float[22050], 22050) });
            GameObject whole = pane.CreateChild("whole");
            GameObject pieces = pane.CreateChild("pieces");
            // Lays the pieces out in two rows of three: i / 3 gives the row and i % 3 the column.
            // Piece 4 is row 1, column 1, so its local y is 0.5 - 0.25 = 0.25 and its z is 0.33 -
            // 0.33 = 0.
            for (int i = 0; i < PieceCount; i++)
                pieces.CreateChild("piece", new Vector3(0f, (i / 3) * 0.5f - 0.25f, (i % 3) * 0.33f - 0.33f));
            // Lifetime and FadeTime add up to 1.5 s, which the waits in the settling test depend
            // on.
            pane.AddComponent(new Breakable { Whole = whole, Pieces = pieces.Transform, MinImpactSpeed = minImpactSpeed, Lifetime = 1f, FadeTime = 0.5f });

            Rigidbody ball = PhysicsScene.Ball(s, "ball", new Vector3(0f, 1f, 0f), radius: 0.1f, gravity: false);
            ball.Velocity = new Vector3(throwSpeed, 0f, 0f);
        });
    }

    /// <summary>
    /// A lazy query: each use walks the scene's objects again. The exact name match leaves out the
    /// parent, "pieces".
    /// </summary>
    private static IEnumerable<GameObject> Pieces(PhysicsScene p) => p.Scene.Objects.Where(o => o.Name == "piece");

    [Fact]
    public void AHardHit_ShattersIt_TheWholePartAndItsColliderGo_ThePiecesFlyAwayFromTheHit_AndTheSoundPlays()
    {
        PhysicsScene p = Build(minImpactSpeed: 2f, throwSpeed: 8f);
        Breakable pane = p.Get<Breakable>("pane");
        Assert.All(Pieces(p), o => Assert.False(o.ActiveSelf));

        // The ball touches the pane at x = 3 - 0.05 - 0.1 = 2.85, which at 8 m/s takes about 0.36
        // s, well inside the limit.
        Assert.True(p.Driver.RunUntil(() => pane.IsBroken, 1f));
        Assert.False(p.Driver.FindRequired("whole").ActiveSelf);
        Assert.False(p.Get<BoxCollider>("pane").Enabled);
        Assert.True(p.Get<AudioSource>("pane").IsPlaying);
        // Taken in the frame of the break, before the next steps move the pieces, so the distances
        // below are measured from where they started.
        var starts = Pieces(p).ToDictionary(o => o, o => o.Transform.Position);
        p.Driver.Step(6);
        foreach (GameObject piece in Pieces(p))
        {
            Assert.True(piece.ActiveSelf);
            // Every piece is thrown forward with the ball and away from the point it was struck at.
            Assert.True(piece.Transform.Position.X > starts[piece].X + 0.05f, $"{piece.Transform.Position} from {starts[piece]}");
        }

        // The ball breaks through at part of its speed.
        Rigidbody ball = p.Get<Rigidbody>("ball");
        p.Driver.RunSeconds(0.5f);
        Assert.True(ball.Transform.Position.X > 3.5f, $"ball at {ball.Transform.Position}");
    }

    [Fact]
    public void ThePieces_SettleOnTheFloor_ThenShrinkAway()
    {
        PhysicsScene p = Build(minImpactSpeed: 0f, throwSpeed: 6f);
        Breakable pane = p.Get<Breakable>("pane");
        Assert.True(p.Driver.RunUntil(() => pane.IsBroken, 1f));

        // 0.9 s is still inside the 1 s lifetime, so the pieces must be showing; the second wait
        // brings the total to 1.8 s, past the end of the fade at 1.5 s.
        p.Driver.RunSeconds(0.9f);
        Assert.All(Pieces(p), o => Assert.InRange(o.Transform.Position.Y, pane.FloorY + pane.PieceRest - 1e-4f, 3f));
        Assert.True(pane.PiecesShown);

        p.Driver.RunSeconds(0.9f);
        Assert.All(Pieces(p), o => Assert.False(o.ActiveSelf));
        Assert.False(pane.PiecesShown);
        // Being broken outlasts the pieces: IsBroken stays true after PiecesShown has gone false.
        Assert.True(pane.IsBroken);
    }

    [Fact]
    public void ASofterHitThanItsThreshold_LeavesItWhole()
    {
        PhysicsScene p = Build(minImpactSpeed: 5f, throwSpeed: 3f);
        // At 3 m/s the ball arrives after about 0.95 s, so the hit does happen within this time.
        // Unhindered, it would end at x = 4.5.
        p.Driver.RunSeconds(1.5f);
        Assert.False(p.Get<Breakable>("pane").IsBroken);
        Assert.True(p.Driver.FindRequired("whole").ActiveSelf);
        Assert.All(Pieces(p), o => Assert.False(o.ActiveSelf));
        Assert.True(p.Get<Rigidbody>("ball").Transform.Position.X < 3f);
    }

    [Fact]
    public void ThePiecesFlight_AllocatesNothing()
    {
        PhysicsScene p = Build(minImpactSpeed: 0f, throwSpeed: 0f);
        Breakable pane = p.Get<Breakable>("pane");
        p.Driver.Step(2);
        // The ball stands still, so the break is called by hand, with a point and a velocity along
        // +x.
        pane.Break(pane.Transform.Position, new Vector3(4f, 0f, 0f));
        // The first frame after the break runs outside the measurement, which covers the flight
        // alone.
        p.Driver.Step();
        Assert.Equal(0, ThreadAllocations.During(() => p.Driver.Step(60)));
        Assert.True(pane.IsBroken);
    }
}

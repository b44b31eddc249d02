/*
 * Checks how two UI passes are compared to find the part of the window that has to be redrawn.
 * Pass and Quad record plain rectangles as separate items between Begin and End, and the tests
 * then compare the fingerprints of whole streams and ask ChangedSince for the changed area.
 */
using System.Numerics;
using Sleetfold.Engine.Raylib.UI;

namespace Sleetfold.Tests.Engine.Raylib.Rendering;

/// <summary>Dry UI passes: nothing is drawn (no window needed), only each widget's fingerprint and reach are taken.</summary>
public class UiStreamTests
{
    [Fact]
    public void AWidgetThatMoves_ChangesOnlyItsOwnFingerprint_AndTheChangeCoversWhereItWasAndWhereItIs()
    {
        UiStream last = Pass(new Vector2(100f, 100f)), same = Pass(new Vector2(100f, 100f)), moved = Pass(new Vector2(130f, 90f));
        Assert.Equal(last.Fingerprint, same.Fingerprint);
        Assert.NotEqual(last.Fingerprint, moved.Fingerprint);

        // True means the two passes can be compared item by item. When nothing differs, the area
        // comes back empty, with max below min.
        Assert.True(same.Items.ChangedSince(last.Items, out Vector2 min, out Vector2 max));
        Assert.True(max.X < min.X, $"an unchanged pass changed {min} to {max}");
        // The backdrop stayed: only the button's old and new places.
        Assert.True(moved.Items.ChangedSince(last.Items, out min, out max));
        // The button covered 100 to 140 by 100 to 130 and now covers 130 to 170 by 90 to 120; the
        // bounds of both are (100, 90) to (170, 130).
        Assert.Equal(new Vector2(100f, 90f), min);
        Assert.Equal(new Vector2(170f, 130f), max);
    }

    [Fact]
    public void AWidgetMore_AsksForTheWholeWindow()
    {
        UiStream last = Pass(new Vector2(10f, 10f));
        var more = new UiStream();
        more.Begin(dry: true);
        for (int i = 0; i < 3; i++) Quad(more, new Vector2(10f + 50f * i, 10f));
        more.End();
        // Three items against two cannot be paired, so the answer is false and no area is given.
        Assert.False(more.Items.ChangedSince(last.Items, out _, out _));
    }

    // A backdrop that stays put, then a 40x30 button.
    private static UiStream Pass(Vector2 buttonAt)
    {
        var stream = new UiStream();
        stream.Begin(dry: true);
        Quad(stream, new Vector2(0f, 0f));
        Quad(stream, buttonAt);
        stream.End();
        return stream;
    }

    private static void Quad(UiStream stream, Vector2 at)
    {
        stream.BeginItem();
        stream.BeginQuads(3);
        stream.Color(255, 255, 255, 255);
        stream.Vertex(at.X, at.Y);
        stream.Vertex(at.X + 40f, at.Y);
        stream.Vertex(at.X + 40f, at.Y + 30f);
        stream.Vertex(at.X, at.Y + 30f);
        stream.EndQuads();
        stream.EndItem();
    }
}

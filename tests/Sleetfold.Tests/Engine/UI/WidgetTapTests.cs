/*
 * Checks that taps land where a scaled, turned or re-pivoted button is drawn, and that a button
 * which a tap cannot press also ignores a direct Press call. Scenes are built around the canvas
 * point (640, 360), stepped once, and then tapped by position or by name. Clicks are counted
 * through bindings made while the scene is built, and the last test sets those against listeners
 * added at run time.
 */
using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

/// <summary>
/// Taps on widgets drawn scaled or turned, as the menus are at any window size other than the one they
/// were laid out for, and the gate a button keeps for presses that do not come from the pointer.
/// </summary>
public sealed class WidgetTapTests
{
    private const float X = 640f, Y = 360f;

    /// <summary>
    /// With a parent the button sits at the parent's origin; without one it is placed at (X, Y)
    /// itself.
    /// </summary>
    private static UIButton Button(Scene s, GameObject? parent, string name, Vector2 size, Action onClick)
    {
        GameObject go = parent is null ? s.CreateObject(name, new Vector3(X, Y, 0f)) : parent.CreateChild(name);
        go.AddComponent<UIRect>().Size = size;
        go.AddComponent<UIImage>();
        var button = go.AddComponent<UIButton>();
        button.OnClick.AddPersistent(onClick);
        return button;
    }

    /// <summary>
    /// Presses and releases at one point and tells whether the count rose. The counter comes by
    /// reference because the button's handler changes it during the call.
    /// </summary>
    private static bool Clicks(HeadlessDriver d, ref int clicks, float x, float y)
    {
        int before = clicks;
        d.PointerDown(x, y);
        d.PointerUp(x, y);
        return clicks > before;
    }

    // A 100 x 40 button at (640, 360), changed as the case says, with a point on the drawn button that the
    // unchanged one would not cover, and (where the change shrinks it somewhere) a point the unchanged
    // button covers that the drawn one does not.
    [Theory]
    [InlineData("scaled up", 2f, 2f, 1f, 0f, 1f, false, 730f, 375f, float.NaN, float.NaN)]
    [InlineData("scaled down", 0.5f, 0.5f, 1f, 0f, 1f, false, 660f, 365f, 680f, 365f)]
    [InlineData("stretched flat, as screen-scaled menus are", 1.5f, 0.6f, 0f, 0f, 1f, false, 710f, 370f, 645f, 377f)]
    [InlineData("turned a quarter", 1f, 1f, 1f, 90f, 1f, false, 645f, 405f, 685f, 365f)]
    [InlineData("turned 45 degrees", 1f, 1f, 1f, 45f, 1f, false, 670f, 390f, 685f, 360f)]
    [InlineData("under a scaled parent", 1f, 1f, 1f, 0f, 2f, false, 730f, 395f, float.NaN, float.NaN)]
    [InlineData("scaled about its corner", 2f, 2f, 1f, 0f, 1f, true, 830f, 430f, 620f, 350f)]
    [InlineData("shrunk about its corner", 0.4f, 0.4f, 1f, 0f, 1f, true, 670f, 370f, 685f, 378f)]
    public void ATap_HitsTheWidgetWhereItIsDrawn(string change, float sx, float sy, float sz, float degrees, float parentScale,
        bool cornerPivot, float hitX, float hitY, float missX, float missY)
    {
        _ = change;
        int clicks = 0;
        var d = TestHost.Start(s =>
        {
            GameObject holder = s.CreateObject("holder", new Vector3(X, Y, 0f));
            holder.Transform.LocalScale = new Vector3(parentScale, parentScale, 1f);
            UIButton b = Button(s, holder, "b", new Vector2(100f, 40f), () => clicks++);
            // A z scale of 0, as in the flat case, leaves the 3D transform without an inverse, yet
            // the tap must still land. There the button is drawn 150 x 24 and covers x 565 to 715
            // and y 348 to 372.
            b.Transform.LocalScale = new Vector3(sx, sy, sz);
            b.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            // With the pivot at its corner the button grows from (640, 360). At scale 2 it covers
            // x 640 to 840 and y 360 to 440, so (620, 350), which the centred box held, is now off
            // it.
            if (cornerPivot) b.GameObject.GetComponent<UIRect>()!.Pivot = Vector2.Zero;
        });
        d.Step();

        Assert.True(Clicks(d, ref clicks, hitX, hitY), $"{change}: ({hitX}, {hitY}) is on the drawn button");
        // NaN marks a case with no miss point. It has to be tested with IsNaN, as NaN never
        // compares equal to itself.
        if (!float.IsNaN(missX)) Assert.False(Clicks(d, ref clicks, missX, missY), $"{change}: ({missX}, {missY}) is off the drawn button");

        // The driver's tap aims at the drawn centre.
        int before = clicks;
        // For the corner pivot cases the drawn centre is not the transform's position: at scale 2
        // it is (740, 400).
        d.Tap("b");
        Assert.Equal(before + 1, clicks);
    }

    [Fact]
    public void AScaledWidget_TakesTapsFromTheNeighbourItNowCovers()
    {
        var hits = new List<string>();
        var d = TestHost.Start(s =>
        {
            UIButton right = Button(s, null, "right", new Vector2(100f, 100f), () => hits.Add("right"));
            // The right button covers x 710 to 810. The left one, 160 px wide after scaling,
            // reaches x 720, so the two share a 10 px strip.
            right.Transform.Position = new Vector3(X + 120f, Y, 0f);
            // Created after the right one, so it lies on top and wins in the strip.
            UIButton left = Button(s, null, "left", new Vector2(100f, 100f), () => hits.Add("left"));
            left.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        });
        d.Step();
        d.PointerDown(X + 75f, Y); d.PointerUp(X + 75f, Y);   // inside the grown left, inside the right's box
        d.PointerDown(X + 150f, Y); d.PointerUp(X + 150f, Y); // only the right
        Assert.Equal(["left", "right"], hits);
    }

    /// <summary>
    /// The ways a button can be blocked: on the component, on its object, or through the holder
    /// above it.
    /// </summary>
    public enum Gate { NotInteractable, Disabled, Inactive, InactiveParent, GroupNotInteractable }

    [Theory]
    [InlineData(Gate.NotInteractable)]
    [InlineData(Gate.Disabled)]
    [InlineData(Gate.Inactive)]
    [InlineData(Gate.InactiveParent)]
    [InlineData(Gate.GroupNotInteractable)]
    public void AButtonATapCannotPress_DoesNotFireFromAKeyEither(Gate gate)
    {
        int clicks = 0;
        UIButton button = null!;
        var d = TestHost.Start(s =>
        {
            GameObject holder = s.CreateObject("holder", new Vector3(X, Y, 0f));
            holder.AddComponent<UIGroup>();
            button = Button(s, holder, "b", new Vector2(100f, 40f), () => clicks++);
        });
        d.Step();
        Set(d, button, gate, blocked: true);
        // The pointer and the direct call are both tried while the button is blocked, so one count
        // of 0 covers the two routes.
        d.PointerDown(X, Y); d.PointerUp(X, Y);
        button.Press();
        Assert.Equal(0, clicks);

        Set(d, button, gate, blocked: false);
        d.Tap("b");
        button.Press();
        // One click from the tap and one from Press, which shows that lifting the block restores
        // both routes.
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Applies or lifts one block. The two holder cases leave the button's own flags alone, so the
    /// button has to take its parent's state into account.
    /// </summary>
    private static void Set(HeadlessDriver d, UIButton button, Gate gate, bool blocked)
    {
        switch (gate)
        {
            case Gate.NotInteractable: button.Interactable = !blocked; break;
            case Gate.Disabled: button.Enabled = !blocked; break;
            case Gate.Inactive: button.GameObject.SetActive(!blocked); break;
            case Gate.InactiveParent: d.FindRequired("holder").SetActive(!blocked); break;
            default: d.Get<UIGroup>("holder").Interactable = !blocked; break;
        }
    }

    [Fact]
    public void AListenerAddedAtRunTime_FiresWithTheSceneBindings_AndCanBeTakenAwayAlone()
    {
        var fired = new List<string>();
        UIButton button = null!;
        var d = TestHost.Start(s => button = Button(s, null, "b", new Vector2(100f, 40f), () => fired.Add("scene")));
        d.Step(2);
        // The add and remove calls make separate delegates from this function, but those compare
        // equal, so the removal finds its match.
        void Added() => fired.Add("added");
        button.OnClick.AddListener(Added);
        d.Tap("b");
        Assert.Equal(["scene", "added"], fired);

        button.OnClick.RemoveListener(Added);
        d.Tap("b");
        button.OnClick.AddListener(Added);
        // Clears the run-time listener just added but not the scene's binding, so the last tap
        // still logs "scene".
        button.OnClick.RemoveAllListeners();
        d.Tap("b");
        Assert.Equal(["scene", "added", "scene", "scene"], fired);
    }
}

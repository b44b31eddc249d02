using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>
/// A real shooting level on the headless driver, played through the player's input: the scrollbars are pressed and
/// dragged with the pointer, the shot is Space (or a tap on SHOOT) when the needle shows the wanted power.
/// </summary>
public sealed class ShootingRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public ShootingRig(string? scene = null, int seed = 1, int width = 1280, int height = 720)
    {
        _folder.Write(StoreFileNames.FirstStart, "777");
        Engine = GameSetup.CreateEngine(new GameOptions(_folder.Path, Width: width, Height: height, Seed: seed));
        Driver = new HeadlessDriver(Engine);
        if (scene is not null) Load(scene);
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;

    public RotateArrow Arrow => Driver.Get<RotateArrow>(HudNames.Arrow);
    public UIControl Hud => Driver.Get<UIControl>(SharedNames.HudObject);
    public Rigidbody Puck => Driver.Get<Rigidbody>(SharedNames.Puck);
    public UIScrollbar Aim => Driver.Get<UIScrollbar>(HudNames.LeftScroll);
    public UIScrollbar Lift => Driver.Get<UIScrollbar>(HudNames.RightScroll);
    public Transform Needle => Driver.FindRequired(HudNames.PowerScroll).Transform;

    /// <summary>The power the needle shows now, as the shot would read it.</summary>
    public float NeedlePower => PowerFactor.Of(Needle.LocalEulerAngles.Z);

    public void Load(string scene)
    {
        Driver.LoadScene(scene);
        Driver.Step();
    }

    /// <summary>Runs the intro until the aiming controls have come in and stopped.</summary>
    public void WaitForAiming()
    {
        Assert.True(Driver.RunUntil(() => Arrow.showUI, 12f), "the aiming phase never began");
        Driver.RunSeconds(1f);
    }

    /// <summary>Sets a scrollbar by pressing its track where the value lies (first off to one end when the handle is there already).</summary>
    public void SetScrollbar(UIScrollbar bar, float value)
    {
        if (MathF.Abs(bar.Value - value) <= bar.HandleSize * 0.5f) Press(bar, value < 0.5f ? 1f : 0f);
        Press(bar, value);
        Assert.Equal(value, bar.Value, 3);
    }

    private void Press(UIScrollbar bar, float value)
    {
        UIRect rect = bar.GetComponent<UIRect>()!;
        Vector2 min = rect.LocalMin, max = rect.LocalMax;
        Vector2 local = new(min.X + (max.X - min.X) * value, min.Y + (max.Y - min.Y) * value);
        Vector3 world = bar.Transform.TransformPoint(bar.Direction == SlideDirection.BottomToTop
            ? new Vector3((min.X + max.X) * 0.5f, local.Y, 0f)
            : new Vector3(local.X, (min.Y + max.Y) * 0.5f, 0f));
        Driver.PointerDown(world.X, world.Y);
        Driver.PointerUp(world.X, world.Y);
    }

    /// <summary>Waits for the needle to show this power (within a frame's swing) and presses Space; false if it never did.</summary>
    public bool ShootAtPower(float power, float tolerance = 0.012f)
    {
        bool due = Driver.RunUntil(() => MathF.Abs(NeedlePower - power) <= tolerance, 6f);
        if (!due) return false;
        Driver.KeyDown(Key.Space);
        Driver.KeyUp(Key.Space);
        return Arrow.alreadyClick;
    }

    /// <summary>Holds the needle still at a signed angle (degrees, −90 full power to +90 none), as if it had swung there.</summary>
    public void HoldNeedle(float degrees)
    {
        Driver.FindRequired(HudNames.PowerScroll).GetComponent<Sleetfold.Engine.Animation.KeyframeAnimation>()!.Stop();
        Needle.LocalEulerAngles = new Vector3(0f, 0f, degrees);
    }

    public GameObject Target => Driver.FindRequired("Target");

    /// <summary>Sends the puck into the target's face from just in front of it, as a shot arriving now would.</summary>
    public void StrikeTarget()
    {
        Vector3 face = Target.Transform.Position;
        Vector3 from = Arrow.Transform.Position;
        Vector3 dir = Vector3.Normalize(new Vector3(face.X - from.X, 0f, face.Z - from.Z));
        Puck.Transform.Position = face - dir * 0.3f;
        Puck.Velocity = dir * 8f;
        Puck.AngularVelocity = Vector3.Zero;
    }

    /// <summary>True when a widget stands at its shown place on screen (its centre inside the screen).</summary>
    public bool OnScreen(string widget)
    {
        Vector2 c = Driver.ScreenPointOf(widget);
        return c.X >= 0f && c.X <= Driver.Scene.ScreenWidth && c.Y >= 0f && c.Y <= Driver.Scene.ScreenHeight;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }
}

using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The shooting levels' input reader: the first player's aim and lift actions and their pad's sticks become aim and
/// lift intents that the arrow acts on (a drag moves the scrollbars itself). Left and Right (or A and D, or the d-pad) move the aim,
/// Up and Down (or W and S) the lift; on a pad the left stick moves both as far as it leans (the right stick the
/// lift too). Each only while its scrollbar is on screen (and not while paused), so a key never does what a drag
/// could not. A tap of a key or the d-pad moves one fine step (a quarter of a degree of aim), so the far levels can
/// be lined up without a mouse; held past <see cref="RepeatDelay"/> it glides on.
/// </summary>
public sealed class AimKeys : Component
{
    /// <summary>Scrollbar travel per second while a key is held (the whole track in two seconds).</summary>
    public float ValuePerSecond { get; init; } = 0.5f;

    /// <summary>Scrollbar travel of one tap.</summary>
    public float FineStep { get; init; } = 1f / 240f;

    /// <summary>Seconds a key is held before the scrollbar glides.</summary>
    public float RepeatDelay { get; init; } = 0.25f;

    private RotateArrow _arrow = null!;
    private UISlider _aim = null!;
    private UISlider _lift = null!;
    private float _aimHeld = -1f;
    private float _liftHeld = -1f;

    protected override void Awake()
    {
        _arrow = RequireComponent<RotateArrow>();
        _aim = FindRequired<UISlider>(HudNames.LeftScroll);
        _lift = FindRequired<UISlider>(HudNames.RightScroll);
    }

    protected override void Update()
    {
        PlayerInput player = Players.First(Input);
        Vector2 left = player.Stick(PadStick.Left), right = player.Stick(PadStick.Right);
        float aim = Travel(_aim, player.Axis(PlayerAction.AimRight, PlayerAction.AimLeft), left.X, ref _aimHeld);
        float lift = Travel(_lift, player.Axis(PlayerAction.LiftUp, PlayerAction.LiftDown), left.Y != 0f ? left.Y : right.Y, ref _liftHeld);
        if (aim != 0f || lift != 0f) _arrow.Act(new ShootingIntent(aim, lift));
    }

    // The scrollbar travel this frame: a key's first frame moves a fine step, and from the repeat delay on it
    // glides at full rate; without a key the stick glides as far as it leans. held is the seconds the key has
    // been down, or −1 while none is.
    private float Travel(UISlider slider, float direction, float stick, ref float held)
    {
        if (!IsOnScreen(slider))
        {
            held = -1f;
            return 0f;
        }
        if (direction == 0f)
        {
            held = -1f;
            return stick != 0f ? stick * ValuePerSecond * Time.FrameDeltaTime : 0f;
        }
        if (held < 0f)
        {
            held = 0f;
            return direction * FineStep;
        }
        float before = held;
        held += Time.FrameDeltaTime;
        return held > RepeatDelay ? direction * ValuePerSecond * (held - MathF.Max(before, RepeatDelay)) : 0f;
    }

    // As the HUD's keys do for its buttons: active, interactable and with its centre on the screen.
    private static bool IsOnScreen(UISlider slider)
    {
        if (!slider.IsActiveAndEnabled || !slider.IsInteractable) return false;
        UIRect? rect = slider.GetComponent<UIRect>();
        if (rect is null) return false;
        var c = rect.ScreenCenter;
        return c.X >= 0f && c.X <= slider.Scene.ScreenWidth && c.Y >= 0f && c.Y <= slider.Scene.ScreenHeight;
    }
}

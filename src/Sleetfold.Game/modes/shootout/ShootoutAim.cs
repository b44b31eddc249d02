using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The shot phase's aim: a press anywhere but on a control on screen, dragged and released, or a pad stick leaned
/// and let back (the south button alone is a tap), summed into one drag in screen fractions; says when the shot goes.
/// </summary>
public sealed class ShootoutAim
{
    /// <summary>How far a stick held over drags the aim each second, in screen sizes.</summary>
    public const float StickAimPerSecond = 1.2f;

    /// <summary>The first player's tap shot before any rebinding (the pad's south button).</summary>
    public static InputBinding TapShot => DefaultControls.Of(Players.PlayerOne, PlayerAction.ShotTap);

    private Component _owner = null!;
    private StaticValues _sv = null!;
    private IRoundState _puck = null!;
    private bool _stickAim;
    private bool _phaseSeen;
    private Vector2 _lastPointer;

    /// <summary>Whose pad stick and tap shot aim: player 1 but in a versus round player 2 shoots in. The pointer is anyone's.</summary>
    public int Player { get; set; } = Players.PlayerOne;

    /// <summary>The aim is held.</summary>
    public bool Pressed { get; private set; }

    /// <summary>The whole drag of the aim so far, in screen fractions.</summary>
    public Vector2 Drag { get; private set; }

    /// <summary>The owner whose input and screen the aim reads, the shared record it marks the press on, and the round.</summary>
    public void Attach(Component owner, StaticValues sv, IRoundState puck) => (_owner, _sv, _puck) = (owner, sv, puck);

    /// <summary>Scales the drag to the given length; a zero drag stays zero.</summary>
    public void Normalise(float reach)
    {
        float length = Drag.Length();
        Drag = length > 0f ? Drag * (reach / length) : Vector2.Zero;
    }

    /// <summary>One frame of the aim; true when the shot should go now. While paused nothing aims or fires.</summary>
    public bool Update(bool paused)
    {
        if (StickAim(paused, out bool fire)) return fire;
        InputState input = _owner.Input;
        Vector2 pointer = input.PointerPosition;
        if (!_phaseSeen)
        {
            _phaseSeen = true;
            if (input.PointerHeld && !input.PointerDown) TryStart(pointer, paused);
        }
        if (input.PointerDown && !Pressed) TryStart(pointer, paused);

        if (Pressed && !_puck.stoping)
        {
            if (!paused) Drag += (pointer - _lastPointer) / _owner.Scene.ScreenSize;
            _lastPointer = pointer;
        }

        if (input.PointerUp && Pressed)
        {
            Pressed = false;
            return !paused && _sv.shootPressed;
        }
        return false;
    }

    private void TryStart(Vector2 pointer, bool paused)
    {
        if (paused || _puck.stoping || TakenByAControl(_owner, _owner.Input.PointerPressPosition)) return;
        Pressed = true;
        _sv.shootPressed = true;
        _lastPointer = pointer;
    }

    // The pad's way to the same swipe; true while the stick has the aim, so the pointer does not meddle.
    private bool StickAim(bool paused, out bool fire)
    {
        fire = false;
        PlayerInput player = Players.Of(_owner.Input, Player);
        Vector2 stick = player.Stick(PadStick.Right);
        if (stick == Vector2.Zero) stick = player.Stick(PadStick.Left);
        if (!_stickAim)
        {
            // Not on the phase's first frame: the press that opened it (the camera button's) is no shot.
            if (!_phaseSeen || Pressed || paused || _puck.stoping) return false;
            if (stick != Vector2.Zero)
            {
                _stickAim = true;
                Pressed = true;
                _sv.shootPressed = true;
            }
            else if (player.IsDown(PlayerAction.ShotTap))
            {
                _sv.shootPressed = true;
                fire = true;
                return true;
            }
            else return false;
        }
        if (_puck.stoping)
        {
            (_stickAim, Pressed) = (false, false);
            return true;
        }
        if (stick != Vector2.Zero)
        {
            if (!paused) Drag += stick * (StickAimPerSecond * _owner.Time.FrameDeltaTime);
            return true;
        }
        // The stick is back in the middle: the release.
        (_stickAim, Pressed) = (false, false);
        fire = !paused && _sv.shootPressed;
        return true;
    }

    /// <summary>A press at <paramref name="at"/> belongs to a control on screen (a HUD button), not to the shot.</summary>
    public static bool TakenByAControl(Component owner, Vector2 at) => owner.Scene.GetSystem<UIEventSystem>()?.PressTargetAt(at) is not null;
}

using System.Collections;
using Sleetfold.Engine.Routines;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The stick switch: the stick swings over the puck to the other carry side in three phases of three steps,
/// the first at once and each further one at the end of a frame; the middle phase also shifts the puck anchor.
/// The two switches are exact inverses and leave the stick's velocity alone. One routine of the component runs
/// every switch, so a switch allocates nothing.
/// </summary>
public sealed partial class DrBMain
{
    private Routine? _switchRunner;
    private bool _switchToRight;
    private int _switchStep;

    /// <summary>
    /// Starts the switch from the left carry to the right: lift, turn and shift the anchor, turn back a little and
    /// lower. Nothing happens while paused, while the puck is stopped, in the right carry, or during a switch.
    /// </summary>
    public void anim2RightStick() => BeginSwitch(toRight: true);

    /// <summary>Starts the switch back to the left carry: the same moves undone in reverse order.</summary>
    public void anim2LeftStick() => BeginSwitch(toRight: false);

    private void BeginSwitch(bool toRight)
    {
        if (anime || _uicontrol.pause || _puckState.stoping || leftByPuck != toRight) return;
        anime = true;
        _switchToRight = toRight;
        _switchStep = 0;
        SwitchStep();
    }

    private IEnumerator SwitchRunner()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (anime) SwitchStep();
        }
    }

    private void SwitchStep()
    {
        int phase = _switchStep / _count;
        if (phase >= 3)
        {
            leftByPuck = !_switchToRight;
            anime = false;
            return;
        }
        float n = _count;
        if (_switchToRight)
        {
            switch (phase)
            {
                case 0:
                    _stick.Position += STATIC_STICK_UP / n;
                    break;
                case 1:
                    _stick.EulerAngles += STATIC_STICK_ROTATE_RIGHT / n;
                    _pt.LocalPosition += STATIC_PUCK_ANIME / n;
                    break;
                default:
                    _stick.EulerAngles += STATIC_STICK_ROTATE_DOWN / n;
                    _stick.Position += STATIC_STICK_DOWN / n;
                    break;
            }
        }
        else
        {
            switch (phase)
            {
                case 0:
                    _stick.Position -= STATIC_STICK_DOWN / n;
                    _stick.EulerAngles -= STATIC_STICK_ROTATE_DOWN / n;
                    break;
                case 1:
                    _stick.EulerAngles -= STATIC_STICK_ROTATE_RIGHT / n;
                    _pt.LocalPosition -= STATIC_PUCK_ANIME / n;
                    break;
                default:
                    _stick.Position -= STATIC_STICK_UP / n;
                    break;
            }
        }
        _switchStep++;
    }
}

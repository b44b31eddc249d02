using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The stick switch of the dodge game's controller, kept for the scene content: nothing in the shooting levels
/// starts it. Unlike there, the stick keeps its velocity at the end.
/// </summary>
public sealed partial class Dribling_mainBullit
{
    private bool MaySwitch(bool toRight) => !_uicontrol.pause && !_col.stoping && leftByPuck == toRight;

    /// <summary>From the left carry to the right: lift, turn, turn back a little and lower, four frames each.</summary>
    public IEnumerator anim2RightStick()
    {
        if (!MaySwitch(toRight: true)) yield break;
        anime = true;
        Transform t = _mainBodyTransform;
        for (int i = 0; i < _count; i++)
        {
            t.Position += Dribling_main.STATIC_STICK_UP / _count;
            yield return Wait.EndOfFrame;
        }
        for (int i = 0; i < _count; i++)
        {
            t.EulerAngles += Dribling_main.STATIC_STICK_ROTATE_RIGHT / _count;
            yield return Wait.EndOfFrame;
        }
        for (int i = 0; i < _count; i++)
        {
            t.EulerAngles += Dribling_main.STATIC_STICK_ROTATE_DOWN / _count;
            t.Position += Dribling_main.STATIC_STICK_DOWN / _count;
            yield return Wait.EndOfFrame;
        }
        leftByPuck = false;
        anime = false;
    }

    /// <summary>From the right carry back to the left: the same moves undone in reverse order.</summary>
    public IEnumerator anim2LeftStick()
    {
        if (!MaySwitch(toRight: false)) yield break;
        anime = true;
        Transform t = _mainBodyTransform;
        for (int i = 0; i < _count; i++)
        {
            t.Position -= Dribling_main.STATIC_STICK_DOWN / _count;
            t.EulerAngles -= Dribling_main.STATIC_STICK_ROTATE_DOWN / _count;
            yield return Wait.EndOfFrame;
        }
        for (int i = 0; i < _count; i++)
        {
            t.EulerAngles -= Dribling_main.STATIC_STICK_ROTATE_RIGHT / _count;
            yield return Wait.EndOfFrame;
        }
        for (int i = 0; i < _count; i++)
        {
            t.Position -= Dribling_main.STATIC_STICK_UP / _count;
            yield return Wait.EndOfFrame;
        }
        leftByPuck = true;
        anime = false;
    }
}

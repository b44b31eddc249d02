using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>The stick switch: the stick swings over the puck to its other side in three phases of four frames.</summary>
public sealed partial class Dribling_main
{
    // A switch that may not run would end on its first step, which runs at once: not starting it is the
    // same, and pushing the stick against a side would otherwise start (and allocate) one every frame.
    private void StartSwitch(bool toRight)
    {
        if (MaySwitch(toRight)) StartRoutine(toRight ? anim2RightStick() : anim2LeftStick());
    }

    private bool MaySwitch(bool toRight) => !_uicontrol.pause && !_col.stoping && leftByPuck == toRight;

    /// <summary>From the left carry to the right: lift, turn, turn back a little and lower.</summary>
    public IEnumerator anim2RightStick()
    {
        if (!MaySwitch(toRight: true)) yield break;
        anime = true;
        Transform t = _mainBodyTransform;
        for (int i = 0; i < _count; i++)
        {
            t.Position += STATIC_STICK_UP / _count;
            yield return Wait.EndOfFrame;
        }
        for (int i = 0; i < _count; i++)
        {
            t.EulerAngles += STATIC_STICK_ROTATE_RIGHT / _count;
            yield return Wait.EndOfFrame;
        }
        for (int i = 0; i < _count; i++)
        {
            t.EulerAngles += STATIC_STICK_ROTATE_DOWN / _count;
            t.Position += STATIC_STICK_DOWN / _count;
            yield return Wait.EndOfFrame;
        }
        leftByPuck = false;
        anime = false;
        mainBodyRigidBody.Velocity = Vector3.Zero;
    }

    /// <summary>From the right carry back to the left: the same moves undone in reverse order.</summary>
    public IEnumerator anim2LeftStick()
    {
        if (!MaySwitch(toRight: false)) yield break;
        anime = true;
        Transform t = _mainBodyTransform;
        for (int i = 0; i < _count; i++)
        {
            t.Position -= STATIC_STICK_DOWN / _count;
            t.EulerAngles -= STATIC_STICK_ROTATE_DOWN / _count;
            yield return Wait.EndOfFrame;
        }
        for (int i = 0; i < _count; i++)
        {
            t.EulerAngles -= STATIC_STICK_ROTATE_RIGHT / _count;
            yield return Wait.EndOfFrame;
        }
        for (int i = 0; i < _count; i++)
        {
            t.Position -= STATIC_STICK_UP / _count;
            yield return Wait.EndOfFrame;
        }
        leftByPuck = true;
        anime = false;
        mainBodyRigidBody.Velocity = Vector3.Zero;
    }

    // Score accrual runs at the physics step: inside the corridor it grows by the step, outside it drains.
    protected override void FixedUpdate()
    {
        if (_col.gameOver) return;
        float z = _puckTransform.LocalPosition.Z;
        if (z > scoreConstraintX_left && z < scoreConstraintX_right) scoreMain += Time.FixedDeltaTime;
        else if (!_col.stoping) scoreMain = MathF.Max(scoreMain - CorridorDrain, 0f);
        _scoreText.Set(scoreMain);
    }

    /// <summary>Writes the score into "Score_main" now, for a change made outside the physics step.</summary>
    public void ShowScore() => _scoreText.Set(scoreMain);
}

using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// Lets the carried puck go at the goal, once: the aimed shot or the weak time-out shot, with the push, the spin and
/// the shot sound, then the stick's follow-through and the after-shot camera phases.
/// </summary>
public sealed class ShotRelease
{
    /// <summary>The aim's length after normalising: the largest lift and twice the largest side offset.</summary>
    public const float SwipeReach = 5f;
    public const float CentreOfMassDrop = 0.04f;
    public const float WeakShotVolume = 0.3f;

    private static readonly Wait CameraPhase = Wait.Seconds(3f);
    private static readonly Wait SwingHold = Wait.Seconds(0.3f);

    private Component _owner = null!;
    private StaticValues _sv = null!;
    private IkBMain _ik = null!;
    private Transform _stick = null!, _puck = null!, _goal = null!;
    private Rigidbody _puckBody = null!;
    private Collider _puckCollider = null!;
    private AudioSource _sound = null!;

    /// <summary>The owner whose routines run the follow-through and the camera phases, and the parts a shot moves.</summary>
    public void Attach(Component owner, StaticValues sv, IkBMain ik, Transform stick, Transform goal, GameObject puck, AudioSource sound)
    {
        (_owner, _sv, _ik, _stick, _goal, _sound) = (owner, sv, ik, stick, goal, sound);
        _puck = puck.Transform;
        _puckBody = puck.RequireComponent<Rigidbody>();
        // The puck's first collider is its shot collider, as the CPU shooters' release takes it too.
        _puckCollider = puck.RequireComponent<Collider>();
    }

    /// <summary>The aimed shot: at the goal, lifted and moved across by the aim's drag.</summary>
    public void Shoot(ShootoutAim aim)
    {
        if (!Release(aim, out Vector3 g)) return;
        Vector2 dst = aim.Drag;
        var f = new Vector3(
            MathEx.Clamp(1.5f * g.X, -22f, 2f),
            g.Y + MathEx.Clamp(dst.Y, 0f, 10f),
            g.Z + MathEx.Clamp(0.5f * dst.X, -4f, 4f));
        _sv.fullDst = f;
        _sv.shootPressedOut = true;
        Push(f);
        _sound.Play();
    }

    /// <summary>The time-out shot: a tenth of the line to the goal, the shot sound played quietly.</summary>
    public void ShootWeak(ShootoutAim aim)
    {
        if (!Release(aim, out Vector3 g)) return;
        _sv.fullDst = g;
        _sv.shootPressedOut = true;
        Push(g / 10f);
        _sound.Volume = WeakShotVolume;
        _sound.Play();
    }

    /// <summary>
    /// What both shots share: nothing once the puck is free; else the swing and the after-shot camera start, the
    /// countdown text leaves, the puck is let go turned toward the goal, and the aim is normalised.
    /// </summary>
    private bool Release(ShootoutAim aim, out Vector3 g)
    {
        g = default;
        if (_puckCollider.Enabled) return false;
        _owner.StartRoutine(SwingStick());
        _owner.StartRoutine(AfterShotCamera());
        _ik.hideTimeOutText();
        _sv.shootPressed = true;

        _puck.SetParent(null, worldPositionStays: true);
        _puckCollider.Enabled = true;
        _puckBody.UseGravity = true;
        g = _goal.Position - _puck.Position;
        if (g.LengthSquared() > 1e-12f) _puck.Rotation = Rotation.LookRotation(g);
        aim.Normalise(SwipeReach);
        return true;
    }

    private void Push(Vector3 impulse)
    {
        _puckBody.AddForce(impulse, ForceMode.Impulse);
        _puckBody.AddTorque(impulse, ForceMode.Impulse);
        _puckBody.CenterOfMass -= new Vector3(0f, CentreOfMassDrop, 0f);
    }

    /// <summary>The follow-through: up 40° and across 30° toward the middle, a pause, and back.</summary>
    private IEnumerator SwingStick()
    {
        Vector3 from = _stick.EulerAngles;
        float side = _puck.Position.Z >= 0f ? 1f : -1f;
        var to = new Vector3(from.X + 40f, from.Y - side * 30f, from.Z);
        Vector3 e = from;
        while (Vector3.Distance(e, to) > 0.5f)
        {
            e = MathEx.Lerp(e, to, 10f * _owner.Time.FrameDeltaTime);
            _stick.EulerAngles = e;
            yield return null;
        }
        yield return SwingHold;
        while (Vector3.Distance(e, from) > 0.5f)
        {
            e = MathEx.Lerp(e, from, 5f * _owner.Time.FrameDeltaTime);
            _stick.EulerAngles = e;
            yield return null;
        }
    }

    /// <summary>The after-shot views 0 to 3, three seconds each; view 2 brings the round end.</summary>
    private IEnumerator AfterShotCamera()
    {
        for (int phase = 0; phase <= 3; phase++)
        {
            _sv.cameraState = phase;
            yield return CameraPhase;
        }
    }
}

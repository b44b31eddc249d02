using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.Time;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The shootout camera's path, one frame at a time. Skating in it trails the head at the orbit angle of
/// <see cref="StaticValues.delta"/>, looking a metre below the goal. In the shot phase it sits 2 m behind the puck
/// looking at the goal; from the touch on it runs the after-shot views: follow the puck (0), the goal up close
/// (1, zooming to 60°), the skater (2, which calls the round end once) and a slow orbit of the skater (3, zooming
/// to 20°). The views turn toward their look point and tilt with the stick's speed.
/// </summary>
public sealed class ShotCameraPath
{
    public const float OrbitDegreesPerDelta = 200f;
    public const float GoalViewFieldOfView = 60f, OrbitFieldOfView = 20f;
    public const float StartFieldOfView = 60f;
    private const float NarrowTo = 40f, NarrowWhileAbove = 41f;
    private const float ZoomDoneWithin = 0.5f;

    private readonly Component _host;
    private readonly Transform _cameraTransform;
    private readonly Camera? _camera;
    private readonly Transform _head, _goal, _puck;
    private readonly Rigidbody _stickBody;
    private readonly DrBMain _dr;
    private readonly StaticValues _sv;

    private Vector3 _pos;
    private bool _saveStateZ;
    private Vector3 _stateZ;
    private bool _final;
    private Quaternion _targetRotation = Quaternion.Identity, _finalRotation = Quaternion.Identity;

    // The zoom of views 1 and 3: each frame of the view restarts it, and the last one started runs on after the
    // view ends, one step a frame, until the field of view is within half a degree of its target.
    private bool _zooming;
    private float _zoomTarget, _zoomStep;

    /// <summary>Runs its routine on <paramref name="host"/>; the free camera starts at the head.</summary>
    public ShotCameraPath(Component host, GameObject camera, Transform head, Transform goal, Transform puck, DrBMain dr, StaticValues sv)
    {
        _host = host;
        _cameraTransform = camera.Transform;
        _camera = camera.GetComponent<Camera>();
        _head = head;
        _goal = goal;
        _puck = puck;
        _dr = dr;
        _stickBody = dr.mainBodyRigidBody;
        _sv = sv;
        _pos = head.Position;
    }

    /// <summary>The free camera's smoothed position.</summary>
    public Vector3 Pos => _pos;

    /// <summary>The round end has been called.</summary>
    public bool Final => _final;

    private GameTime Time => _host.Time;

    public void Frame(bool shotPhase)
    {
        if (!shotPhase) FreeCamera();
        else if (!_sv.shootPressed) BehindThePuck();
        else AfterTheShot();
    }

    /// <summary>Sets the view to 60° and narrows it toward 40°.</summary>
    public void StartNarrowing()
    {
        if (_camera is null) return;
        _camera.FieldOfView = StartFieldOfView;
        _host.StartRoutine(Narrow());
    }

    /// <summary>From now on the camera's positions are world positions.</summary>
    public void Detach() => _cameraTransform.SetParent(null, worldPositionStays: true);

    private IEnumerator Narrow()
    {
        while (_camera!.FieldOfView > NarrowWhileAbove)
        {
            _camera.FieldOfView = MathEx.Lerp(_camera.FieldOfView, NarrowTo, 0.5f * Time.FrameDeltaTime);
            yield return null;
        }
    }

    private void FreeCamera()
    {
        float dt = Time.FrameDeltaTime;
        float delta = _sv.delta.X * OrbitDegreesPerDelta * MathF.PI / 180f;
        Vector3 head = _head.Position;
        _pos = new Vector3(
            MathEx.Lerp(_pos.X, head.X + 2.6f * MathF.Cos(delta), 3f * dt),
            MathEx.Lerp(_pos.Y, head.Y - 1f + 1.5f * MathF.Cos(delta), 3f * dt),
            MathEx.Lerp(_pos.Z, head.Z + 2f * MathF.Sin(delta), 3f * dt));
        _cameraTransform.Position = _pos;
        Vector3 look = _goal.Position + IkBMain.offset_2019 - _pos;
        if (look.LengthSquared() < 1e-12f) return;
        _targetRotation = Rotation.LookRotation(look);
        _finalRotation = Rotation.Nlerp(_cameraTransform.Rotation, _targetRotation, MathEx.Clamp01(dt));
        _cameraTransform.Rotation = _finalRotation;
    }

    private void BehindThePuck()
    {
        Vector3 puck = _puck.Position;
        Vector3 n = Normalized(puck - _goal.Position);
        MoveCamera(puck + new Vector3(2f * n.X, 0.5f, 2f * n.Z), 8f * Time.FrameDeltaTime);
        View(_goal.Position);
    }

    private void AfterTheShot()
    {
        if (!_saveStateZ)
        {
            _saveStateZ = true;
            _stateZ = _goal.Position.Z < _puck.Position.Z ? IkBMain.camera_offset_1st_1 : IkBMain.camera_offset_1st_2;
        }
        float dt = Time.FrameDeltaTime;
        bool zoomRestarted = false;
        switch (_sv.cameraState)
        {
            case 0:
                MoveCamera(_puck.Position + _stateZ, 2f * dt);
                View(_goal.Position);
                break;
            case 1:
                MoveCamera(_goal.Position + IkBMain.cameraOneStateOffset, dt);
                View(_goal.Position + IkBMain.caseRotationZero);
                RestartZoom(GoalViewFieldOfView, Time.FixedDeltaTime);
                zoomRestarted = true;
                break;
            case 2:
                MoveCamera(_head.Position + IkBMain.cameraTwoStateOffset, 0.5f * dt);
                View(_head.Position);
                if (!_final)
                {
                    _final = true;
                    _dr.showEmotionPlayer();
                }
                break;
            default:
                Orbit(10f * dt);
                View(_head.Position);
                RestartZoom(OrbitFieldOfView, Time.FixedDeltaTime / 4f);
                zoomRestarted = true;
                break;
        }
        if (!zoomRestarted) ZoomOn();
    }

    private void MoveCamera(Vector3 target, float fraction) =>
        _cameraTransform.LocalPosition = MathEx.Lerp(_cameraTransform.LocalPosition, target, fraction);

    /// <summary>Turns the orbit view about the downward axis through the head.</summary>
    private void Orbit(float degrees)
    {
        Vector3 head = _head.Position;
        Quaternion turn = Rotation.Euler(0f, -degrees, 0f);
        _cameraTransform.Position = head + Vector3.Transform(_cameraTransform.Position - head, turn);
        _cameraTransform.Rotation = turn * _cameraTransform.Rotation;
    }

    /// <summary>Turns toward the look point by twice the frame time, then tilts with the stick's speed.</summary>
    private void View(Vector3 lookAt)
    {
        Vector3 from = _cameraTransform.LocalPosition;
        if ((lookAt - from).LengthSquared() < 1e-12f) return;
        _targetRotation = Rotation.LookRotation(lookAt - from);
        Quaternion r = Rotation.Nlerp(_cameraTransform.LocalRotation, _targetRotation, MathEx.Clamp01(2f * Time.FrameDeltaTime));
        _finalRotation = r;
        Vector3 e = Rotation.ToEuler(r);
        Vector3 v = _stickBody.Velocity;
        float speed2 = v.LengthSquared();
        float nz = Normalized(v).Z;
        _cameraTransform.LocalEulerAngles = new Vector3(
            e.X,
            e.Y + MathEx.Clamp(0.1f * speed2, -1f, 1f) * nz,
            e.Z - MathEx.Clamp(0.06f * speed2, -1f, 1f) * nz);
    }

    private void RestartZoom(float target, float step)
    {
        _zoomTarget = target;
        _zoomStep = step;
        _zooming = true;
        ZoomOn();
    }

    private void ZoomOn()
    {
        if (!_zooming || _camera is null) return;
        if (MathF.Abs(_camera.FieldOfView - _zoomTarget) <= ZoomDoneWithin)
        {
            _zooming = false;
            return;
        }
        _camera.FieldOfView = MathEx.Lerp(_camera.FieldOfView, _zoomTarget, _zoomStep);
    }

    private static Vector3 Normalized(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }
}

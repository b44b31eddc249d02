using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.Time;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The shooting level's opening camera flight: it starts behind the goal, swings further back, then comes home to
/// where the scene placed the camera, bringing in the aiming controls once it is near.
/// </summary>
public sealed class IntroFlight
{
    /// <summary>Nearer than this to its start placement, the camera brings in the aiming controls.</summary>
    public const float AimingDistance = 2f;

    /// <summary>The camera's field of view over the goal at the start of the flight.</summary>
    public const float ShowFieldOfView = 60f;

    public static readonly Vector3 ShowOffset1 = new(2f, 1f, 0f);
    public static readonly Vector3 ShowOffset2 = new(3f, 0f, 0f);
    public static readonly Vector3 GoalLookOffset = new(0f, 0.5f, 0f);

    private const float PassMargin = 0.1f;
    private const float HomeMargin = 0.01f;

    private Transform _camera = null!;
    private Camera _lens = null!;
    private GameTime _time = null!;
    private AimingPhase _aiming = null!;

    /// <summary>Where the flight ends: the camera's placement as the scene set it (world; Euler degrees).</summary>
    public Vector3 StartPosition, StartRotation;
    public float StartFieldOfView;

    /// <summary>The flight's start and turning point, behind the goal.</summary>
    public Vector3 ShowPosition1, ShowPosition2;

    /// <summary>Remembers the scene's camera placement and puts the camera behind the goal, looking at it.</summary>
    public void Attach(Transform camera, Camera lens, Vector3 goal, GameTime time, AimingPhase aiming)
    {
        _camera = camera;
        _lens = lens;
        _time = time;
        _aiming = aiming;
        StartPosition = camera.Position;
        StartRotation = camera.EulerAngles;
        StartFieldOfView = lens.FieldOfView;
        ShowPosition1 = goal + ShowOffset1;
        ShowPosition2 = ShowPosition1 + ShowOffset2;
        camera.Position = ShowPosition1;
        lens.FieldOfView = ShowFieldOfView;
        camera.LookAt(goal + GoalLookOffset);
    }

    /// <summary>The flight, one step a frame, to run as a routine of the arrow.</summary>
    public IEnumerator Fly()
    {
        // The camera starts at the first show position, so the first leg normally ends at once; in both legs it
        // keeps looking where it looked at creation, at the goal.
        while (MathF.Abs(_camera.Position.X - ShowPosition1.X) > PassMargin)
        {
            _camera.Position = MathEx.Slerp(_camera.Position, ShowPosition1, _time.FrameDeltaTime);
            yield return Wait.EndOfFrame;
        }
        while (MathF.Abs(_camera.Position.X - ShowPosition2.X) > PassMargin)
        {
            _camera.Position = MathEx.Slerp(_camera.Position, ShowPosition2, _time.FrameDeltaTime);
            yield return Wait.EndOfFrame;
        }
        while (Vector3.Distance(_camera.Position, StartPosition) > HomeMargin)
        {
            float dt = _time.FrameDeltaTime;
            _camera.Position = MathEx.Approach(_camera.Position, StartPosition, 1f, dt);
            // Turned by the numbers, without wrapping round: the camera swings back from facing the shooter.
            Vector3 e = _camera.EulerAngles;
            _camera.EulerAngles = new Vector3(
                MathEx.Approach(e.X, StartRotation.X, 1f, dt),
                MathEx.Approach(e.Y, StartRotation.Y, 1f, dt),
                e.Z);
            _lens.FieldOfView = MathEx.Lerp(_lens.FieldOfView, StartFieldOfView, dt);
            if (!_aiming.Shown && Vector3.Distance(_camera.Position, StartPosition) < AimingDistance) _aiming.Begin();
            yield return Wait.EndOfFrame;
        }
        // A scene whose camera starts at its own placement still gets its aiming controls.
        if (!_aiming.Shown) _aiming.Begin();
    }
}

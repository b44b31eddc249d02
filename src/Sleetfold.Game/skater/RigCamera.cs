using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The main camera as a skater rig drives it: a first- or third-person view at an offset from the head (hidden in
/// first person), the switch between them, and the ways the rigs follow the skater.
/// </summary>
public sealed class RigCamera(Vector3 firstOffset, Vector3 thirdOffset, float? firstFieldOfView = null, float? thirdFieldOfView = null)
{
    private const float EndFieldOfView = 65f;

    private Transform _camera = null!;
    private Camera? _lens;
    private Transform _head = null!;

    public Vector3 FirstOffset { get; } = firstOffset;
    public Vector3 ThirdOffset = thirdOffset;

    /// <summary>The offset from the head of the view in use.</summary>
    public Vector3 Offset { get; private set; }

    public bool FirstPerson;

    /// <summary>The rotation the last level follow gave the camera.</summary>
    public Quaternion FinalRotation { get; private set; }

    /// <summary>Finds "Main Camera", its lens and the figure's head bone (or the "head" object).</summary>
    public void Attach(Component owner, Animator figure)
    {
        GameObject camera = owner.FindRequired(SharedNames.Camera);
        _camera = camera.Transform;
        _lens = camera.GetComponent<Camera>();
        _head = figure.FindBone(SharedNames.Head) ?? owner.FindRequired(SharedNames.Head).Transform;
    }

    /// <summary>Starts at the given offset; it is the first-person view when it equals that view's offset.</summary>
    public void Open(Vector3 offset)
    {
        Offset = offset;
        FirstPerson = Offset == FirstOffset;
    }

    public void ShowHead() => _head.LocalScale = FirstPerson ? Vector3.Zero : Vector3.One;

    /// <summary>Sets the field of view of the view in use, where one is given for it.</summary>
    public void ApplyFieldOfView()
    {
        float? fov = FirstPerson ? firstFieldOfView : thirdFieldOfView;
        if (_lens is not null && fov is { } f) _lens.FieldOfView = f;
    }

    /// <summary>Switches views: to third person it shows the head and jumps the camera to its offset.</summary>
    public void Toggle()
    {
        if (FirstPerson)
        {
            _head.LocalScale = Vector3.One;
            Offset = ThirdOffset;
            FirstPerson = false;
            ApplyFieldOfView();
            _camera.Position = _head.Position + Offset;
        }
        else
        {
            _head.LocalScale = Vector3.Zero;
            Offset = FirstOffset;
            FirstPerson = true;
            ApplyFieldOfView();
        }
    }

    /// <summary>
    /// Follows in local positions with the horizon kept level: in first person beside the head (easing only along z)
    /// looking at <paramref name="firstTarget"/>, in third person easing toward its offset looking at <paramref name="thirdTarget"/>.
    /// </summary>
    public void FollowLevel(Vector3 firstTarget, Vector3 thirdTarget, float dt)
    {
        Vector3 head = _head.Position;
        Vector3 cam = _camera.LocalPosition;
        Vector3 target;
        if (FirstPerson)
        {
            float z = MathEx.Approach(cam.Z, head.Z + Offset.Z, 2f, dt);
            cam = new Vector3(head.X + Offset.X, head.Y + Offset.Y, z);
            target = firstTarget;
        }
        else
        {
            cam = MathEx.Approach(cam, head + ThirdOffset, 2f, dt);
            target = thirdTarget;
        }
        _camera.LocalPosition = cam;
        Quaternion look = Rotation.LookRotation(target - cam);
        FinalRotation = Level(Rotation.Slerp(_camera.LocalRotation, look, dt));
        _camera.LocalRotation = FinalRotation;
    }

    /// <summary>
    /// The same view with the horizon level. The look rotations are upright, but a slow blend between two that
    /// differ in both heading and pitch turns the picture about its middle on the way: the first-person view,
    /// whose look target swings with the puck a metre below it, leaned by ten degrees and more.
    /// </summary>
    private static Quaternion Level(Quaternion q) => Rotation.LookRotation(Vector3.Transform(Vector3.UnitZ, q));

    /// <summary>Follows as <paramref name="style"/> says and leans with the stick's velocity <paramref name="v"/>.</summary>
    public void Sway(SwayStyle style, Vector3 firstTarget, Vector3 thirdTarget, Vector3 v, float dt)
    {
        Vector3 target;
        float blend, b;
        if (FirstPerson)
        {
            SetPosition(style, _head.Position + Offset);
            target = firstTarget;
            blend = style.FirstTurnScale * dt;
            b = 0.1f;
        }
        else
        {
            SetPosition(style, MathEx.Approach(PositionOf(style, _camera), _head.Position + Offset, style.ThirdFollowRate, dt));
            target = thirdTarget;
            blend = dt / style.ThirdTurnDivisor;
            b = 0.05f;
        }
        Quaternion look = Rotation.LookRotation(target - PositionOf(style, _camera));
        Vector3 e = Rotation.ToEuler(Rotation.Slerp(RotationOf(style), look, blend));
        float speed2 = v.LengthSquared();
        float side = speed2 > 1e-10f ? v.Z / MathF.Sqrt(speed2) : 0f;
        var euler = new Vector3(e.X,
            e.Y + MathEx.Clamp(b * speed2, -2f, 2f) * side,
            e.Z - MathEx.Clamp(0.06f * speed2, -2f, 2f) * side);
        if (style.Local) _camera.LocalEulerAngles = euler;
        else _camera.EulerAngles = euler;
    }

    /// <summary>Once the round is over: turns slowly toward what ended it, widens to 65 degrees, and keeps by the head in first person.</summary>
    public void Settle(SwayStyle style, Transform? ender, float dt)
    {
        if (ender is not null)
        {
            Quaternion toEnder = Rotation.LookRotation(PositionOf(style, ender) - PositionOf(style, _camera));
            Quaternion turned = Rotation.Slerp(RotationOf(style), toEnder, dt / 10f);
            if (style.Local) _camera.LocalRotation = turned;
            else _camera.Rotation = turned;
        }
        if (_lens is not null) _lens.FieldOfView = MathEx.Approach(_lens.FieldOfView, EndFieldOfView, 1f, dt);
        if (FirstPerson) SetPosition(style, _head.Position + Offset);
    }

    private static Vector3 PositionOf(SwayStyle style, Transform t) => style.Local ? t.LocalPosition : t.Position;

    private Quaternion RotationOf(SwayStyle style) => style.Local ? _camera.LocalRotation : _camera.Rotation;

    private void SetPosition(SwayStyle style, Vector3 p)
    {
        if (style.Local) _camera.LocalPosition = p;
        else _camera.Position = p;
    }
}

using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The deke of a scene with a "Staff" (playing the keyframe clip "Dribling_Dr") and a "MainBody": a held
/// downward swipe scrubs the clip forward one step per frame, and once it has run out slides the body
/// sideways and turns the camera a little.
/// </summary>
public sealed class DriblingFuctions : Component
{
    private const float ScrubStep = 0.04f;

    private KeyframeAnimation _staff = null!;
    private Transform _staffTransform = null!;
    private Transform _mainBodyTransform = null!;
    private Transform _cameraTransform = null!;
    private float _timeAnimation;
    private bool _isPress;
    private Vector2 _firstPressPos;
    private Vector2 _secondPressPos;

    public float timeAnimation => _timeAnimation;
    public bool isPress => _isPress;

    protected override void Awake()
    {
        GameObject staff = FindRequired(SkaterNames.Staff);
        _staffTransform = staff.Transform;
        _staff = staff.RequireComponent<KeyframeAnimation>();
        _mainBodyTransform = FindRequired(SkaterNames.MainBody).Transform;
        _cameraTransform = FindRequired(SharedNames.Camera).Transform;
        _timeAnimation = Clip.Length;
        _isPress = false;
    }

    private KeyframeState Clip => _staff[SkaterNames.DekeClip]
        ?? throw new InvalidOperationException($"'{SkaterNames.Staff}' has no clip '{SkaterNames.DekeClip}'.");

    protected override void Update()
    {
        if (Input.PointerDown && !_isPress)
        {
            _firstPressPos = Input.PointerPosition;
            _isPress = true;
        }
        if (!_isPress) return;
        _secondPressPos = Input.PointerPosition;
        int w = (int)Scene.ScreenWidth, h = (int)Scene.ScreenHeight;
        if (_secondPressPos.Y - _firstPressPos.Y < -(h / 10) && MathF.Abs(_secondPressPos.X - _firstPressPos.X) < w / 10)
            danceRight();
    }

    /// <summary>
    /// For a control's pointer-down event. The UI sends it before this frame's update sees the press, so
    /// the swipe starts here, from where the pointer went down.
    /// </summary>
    public void PressDown()
    {
        if (!_isPress) _firstPressPos = Input.PointerPosition;
        _isPress = true;
    }

    /// <summary>For a control's pointer-up event: ends the recorded press.</summary>
    public void PressUp() => _isPress = false;

    public void danceRight()
    {
        KeyframeState clip = Clip;
        if (clip.Time >= _timeAnimation)
        {
            clip.Time = _timeAnimation;
            clip.Enabled = false;
            _mainBodyTransform.Position += _mainBodyTransform.Right * -0.1f;
            Turn(-0.1f);
        }
        else
        {
            Scrub(clip, ScrubStep);
        }
    }

    public void danceLeft()
    {
        KeyframeState clip = Clip;
        if (clip.Time < 0f)
        {
            clip.Time = 0f;
            clip.Enabled = false;
            _mainBodyTransform.Position += _mainBodyTransform.Right * 0.05f;
            Turn(0.1f);
        }
        else
        {
            Scrub(clip, -ScrubStep);
        }
    }

    public void Function_1() { }

    private void Scrub(KeyframeState clip, float step)
    {
        clip.Enabled = true;
        clip.Weight = 1f;
        clip.Speed = 0f;
        clip.Time += step;
        _staff.Sample();
    }

    private void Turn(float degrees)
    {
        Vector3 e = _cameraTransform.EulerAngles;
        _cameraTransform.EulerAngles = new Vector3(e.X, e.Y + degrees, e.Z);
    }

    public Transform staffTransform => _staffTransform;
}

using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>
/// A lane lighting up the moment its puck is shot: a hot line down the lane that fades out, so the eye
/// goes to the shot while the puck itself is still a speck 21 m away. The shot is read off the lane's
/// waiting puck, which is hidden as its copy leaves.
/// </summary>
public sealed class LaneFlash : Component
{
    /// <summary>The lane's waiting puck.</summary>
    public MeshRenderer Waiting { get; set; } = null!;

    /// <summary>Seconds the line takes to fade out.</summary>
    public float Seconds { get; set; } = 0.8f;

    private MeshRenderer _line = null!;
    private bool _wasWaiting = true;
    private float _left;

    protected override void Awake()
    {
        _line = RequireComponent<MeshRenderer>();
        _line.Visible = false;
    }

    protected override void LateUpdate()
    {
        bool waiting = Waiting.Visible;
        if (_wasWaiting && !waiting) _left = Seconds;
        _wasWaiting = waiting;
        if (_left <= 0f) return;
        _left = MathF.Max(0f, _left - Time.DeltaTime);
        float a = _left / Seconds;
        _line.Visible = a > 0f;
        _line.Tint = new Color(1f, 1f, 1f, a * a);
    }
}

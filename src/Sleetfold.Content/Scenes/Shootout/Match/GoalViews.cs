using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Shootout.Match;

/// <summary>
/// The camera of the rounds in which the player keeps goal: it stands at one of its views (behind the goaltender
/// first, then from the side of the crease), eases over when <see cref="Next"/> (the camera button) picks the other,
/// and keeps the puck in view by turning a little toward it.
/// </summary>
internal sealed class GoalViews : Component
{
    public sealed record View(Vector3 Position, Vector3 LookAt);

    public required IReadOnlyList<View> Views { get; init; }

    /// <summary>What the view leans toward; how far (0 none, 1 looks at it).</summary>
    public Transform? Follow { get; init; }
    public float FollowWeight { get; init; } = 0.25f;

    /// <summary>The goal's netting, left out of the first view (from behind the goaltender it lies across him and the puck).</summary>
    public MeshRenderer? Net { get; init; }

    private int _current;

    public int Current => _current;

    protected override void Awake()
    {
        View v = Views[0];
        Transform.Position = v.Position;
        Transform.Rotation = Rotation.LookRotation(v.LookAt - v.Position);
        ShowNet();
    }

    private void ShowNet()
    {
        if (Net is not null) Net.Enabled = _current != 0;
    }

    /// <summary>Moves to the next view.</summary>
    public void Next()
    {
        _current = (_current + 1) % Views.Count;
        ShowNet();
    }

    protected override void LateUpdate()
    {
        View v = Views[_current];
        float dt = Time.FrameDeltaTime;
        Transform.Position = MathEx.Approach(Transform.Position, v.Position, 4f, dt);
        Vector3 look = v.LookAt;
        if (Follow is not null) look = Vector3.Lerp(look, Follow.Position, FollowWeight);
        Vector3 d = look - Transform.Position;
        if (d.LengthSquared() < 1e-9f) return;
        Transform.Rotation = Rotation.Nlerp(Transform.Rotation, Rotation.LookRotation(d), MathEx.Clamp01(5f * dt));
    }
}

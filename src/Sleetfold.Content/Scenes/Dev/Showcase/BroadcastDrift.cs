using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dev.Showcase;

/// <summary>Sways a broadcast camera slowly side to side along the boards, always looking at the same spot.</summary>
public sealed class BroadcastDrift : Component
{
    public Vector3 Position { get; set; }
    public Vector3 LookAt { get; set; }

    /// <summary>Metres either way along x, and seconds for a full sway.</summary>
    public float Sway { get; set; } = 2.5f;
    public float Period { get; set; } = 30f;

    private float _time;

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        _time += Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        float s = MathF.Sin(_time * MathF.Tau / Period);
        Transform.Position = Position + new Vector3(s * Sway, 0f, 0f);
        Transform.LookAt(LookAt + new Vector3(s * Sway * 0.3f, 0f, 0f));
    }
}

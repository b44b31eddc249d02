using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Effects;

/// <summary>
/// A short glowing tail behind a flying puck: a few fading beads at the puck's last places, shown
/// only while it flies fast. A shot puck is a few pixels across at the far end of the ice; the tail lets the eye
/// catch it and read its line at once.
/// </summary>
public sealed class PuckTrail : Component
{
    public const int Beads = 5;

    /// <summary>Metres per second above which the tail shows.</summary>
    public const float MinSpeed = 4f;

    public static readonly Color Glow = Palette.Accent;

    private static readonly Material BeadMaterial = new("fx_puck_trail", Color.White) { Lit = false, Transparent = true };

    public Rigidbody? Puck { get; set; }

    /// <summary>Radius of the nearest bead, metres.</summary>
    public float Radius { get; set; } = 0.045f;

    private readonly Transform[] _beads = new Transform[Beads];
    private readonly MeshRenderer[] _renderers = new MeshRenderer[Beads];
    private readonly Vector3[] _history = new Vector3[Beads + 1];
    private int _filled;
    private bool _shown = true;

    private static Mesh BeadMesh => SharedAssets.Mesh("fx_puck_trail_bead", () => new MeshBuilder("fx_puck_trail_bead")
        .Sphere(1f, 8, 5, Color.White).Build());

    protected override void Awake()
    {
        for (int i = 0; i < Beads; i++)
        {
            GameObject bead = Scene.CreateObject(Name + "_trail_" + i);
            MeshRenderer r = bead.AddComponent<MeshRenderer>();
            r.Mesh = BeadMesh;
            r.Material = BeadMaterial;
            float fade = 1f - (i + 1f) / (Beads + 1f);
            r.Tint = Glow.WithAlpha(0.9f * fade);
            bead.Transform.LocalScale = new Vector3(Radius * (0.55f + 0.45f * fade));
            _beads[i] = bead.Transform;
            _renderers[i] = r;
        }
        Show(false);
    }

    protected override void LateUpdate()
    {
        if (Puck is null) return;
        // A place per physics step: frames without a step leave the puck where it was and add no bead.
        Vector3 at = Puck.Transform.Position;
        if (_filled == 0 || at != _history[0])
        {
            for (int i = _history.Length - 1; i > 0; i--) _history[i] = _history[i - 1];
            _history[0] = at;
            if (_filled < _history.Length) _filled++;
        }

        bool fast = Puck.UseGravity && Puck.Velocity.LengthSquared() > MinSpeed * MinSpeed && _filled == _history.Length;
        if (fast != _shown) Show(fast);
        if (!fast) return;
        for (int i = 0; i < Beads; i++) _beads[i].Position = _history[i + 1];
    }

    private void Show(bool shown)
    {
        _shown = shown;
        foreach (MeshRenderer r in _renderers) r.Visible = shown;
    }
}

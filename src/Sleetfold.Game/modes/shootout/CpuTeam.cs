using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// A CPU team-mate: while running it skates at 2 m/s toward its target on the ice, facing it, and stops within a
/// metre of it. What starts it running (and where to) is up to the scene.
/// </summary>
public sealed class CpuTeam : Component
{
    public const float StopWithin = 1f;

    /// <summary>Metres per second.</summary>
    public float speed = 2f;

    /// <summary>Where it skates to.</summary>
    public Transform? target;

    private bool _run;
    private Animator? _anim;
    private Transform _iam = null!;

    public bool run => _run;
    public Animator? anim => _anim;

    protected override void Awake()
    {
        _iam = Transform;
        _anim = GameObject.GetComponentInChildren<Animator>();
    }

    public void setRun()
    {
        _run = true;
        _anim?.SetBool(ShootoutNames.RunBool, true);
    }

    public void unSetRun()
    {
        _run = false;
        _anim?.SetBool(ShootoutNames.RunBool, false);
    }

    public void setTarget(Transform t) => target = t;

    protected override void Update()
    {
        if (!_run || target is null) return;
        Vector3 at = _iam.Position;
        var goal = new Vector3(target.Position.X, at.Y, target.Position.Z);
        Vector3 d = goal - at;
        float step = speed * Time.FrameDeltaTime;
        float length = d.Length();
        _iam.Position = length <= step ? goal : at + d * (step / length);
        Vector3 look = target.Position - _iam.Position;
        if (look.LengthSquared() > 1e-12f) _iam.Rotation = Rotation.LookRotation(look);
        if (Vector3.Distance(_iam.Position, target.Position) <= StopWithin) unSetRun();
    }
}

using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The trigger volume across the CPU skater's approach lines: the carried puck entering it starts the shot. Only
/// the object named exactly "puck", only while it is still carried (its shot collider off), and only once per
/// scene; it switches the puck's box collider off as it fires.
/// </summary>
public sealed class PositionCollider : Component
{
    public CpuPlayer cpuPlayer = null!;

    private bool _trigged;

    /// <summary>The volume has fired.</summary>
    public bool trigged => _trigged;

    protected override void Awake() =>
        cpuPlayer = FindRequired<CpuPlayer>(ShootoutNames.CpuSkater);

    protected override void OnTriggerEnter(Collider other)
    {
        GameObject puck = other.GameObject;
        if (puck.Name != SharedNames.Puck || _trigged) return;
        // The puck's first collider is its shot collider: enabled once the puck has been let go.
        if (puck.GetComponent<Collider>() is { Enabled: true }) return;
        if (puck.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
        _trigged = true;
        cpuPlayer.stateTwo();
    }
}

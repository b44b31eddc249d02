using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The CPU team-mates' coordinator: at the start it gives the puck as the target to the team-mate nearest to it
/// (the first that is strictly nearer than both others; on a tie the later one).
/// </summary>
public sealed class TeamCpuContr : Component
{
    public CpuTeam? player_1, player_2, player_3;

    /// <summary>Whether a team-mate has the puck; none does.</summary>
    public bool isControlPuck;

    private Transform _puck = null!;
    private CpuTeam? _main;

    /// <summary>The team-mate given the puck as its target.</summary>
    public CpuTeam? Main => _main;

    protected override void Start()
    {
        isControlPuck = false;
        _puck = FindRequired(SharedNames.Puck).Transform;
        if (player_1 is null || player_2 is null || player_3 is null) return;
        float d1 = Distance(player_1), d2 = Distance(player_2), d3 = Distance(player_3);
        _main = d1 < d2 && d1 < d3 ? player_1 : d2 < d1 && d2 < d3 ? player_2 : player_3;
        _main.setTarget(_puck);
    }

    private float Distance(CpuTeam mate) => Vector3.Distance(mate.Transform.Position, _puck.Position);
}

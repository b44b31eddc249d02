using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>Follows the puck "DarkPuck" along x only, closing on it at rate 4.</summary>
public sealed class PuckEnemy : Component
{
    private Transform _target = null!;

    protected override void Awake() => _target = FindRequired(DodgeNames.DarkPuck).Transform;

    protected override void Update()
    {
        var p = Transform.Position;
        Transform.Position = p with { X = MathEx.Approach(p.X, _target.Position.X, 4f, Time.FrameDeltaTime) };
    }
}

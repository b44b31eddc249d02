namespace Sleetfold.Game.Skater;

/// <summary>
/// How a swaying rig camera moves: in local or world positions, how fast the first-person view turns (a scale of the
/// frame time), how fast the third-person view follows and how slowly it turns (a divisor of the frame time).
/// </summary>
public readonly record struct SwayStyle(bool Local, float FirstTurnScale, float ThirdFollowRate, float ThirdTurnDivisor);

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>One frame's wish of the shooting levels' player: scrollbar travel for aim and lift (0 … 1 scale), and a shot.</summary>
public readonly record struct ShootingIntent(float Aim, float Lift, bool Shoot = false);

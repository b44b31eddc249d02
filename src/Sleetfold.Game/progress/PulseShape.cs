namespace Sleetfold.Game.Progress;

/// <summary>
/// One beat of a widget's scale pulse: at <see cref="PeakTime"/> seconds the scale is multiplied by
/// the factors, at <see cref="CycleTime"/> it is back; then it loops.
/// </summary>
public readonly record struct PulseShape(float PeakTime, float CycleTime, float XFactor, float YFactor);

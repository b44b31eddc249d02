namespace Sleetfold.Engine.Animation;

/// <summary>A key of a keyframe curve: the value at a time in seconds.</summary>
public readonly record struct CurveKey(float Time, float Value);

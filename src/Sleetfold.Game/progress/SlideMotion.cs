namespace Sleetfold.Game.Progress;

/// <summary>How one slide of a widget moves: its step factor and its stop test.</summary>
public readonly record struct SlideMotion(SlideStep Step, SlideStop Stop);

namespace Sleetfold.Engine.Input;

/// <summary>
/// A stick leant toward one side, read as a held button: it goes down when the stick leans past half way toward
/// that side (the side it leans most) and up when it comes back inside a third of its travel.
/// </summary>
public enum PadLean
{
    None,
    LeftUp, LeftDown, LeftLeft, LeftRight,
    RightUp, RightDown, RightLeft, RightRight,
}

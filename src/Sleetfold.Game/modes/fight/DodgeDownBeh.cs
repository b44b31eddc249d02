using Sleetfold.Engine.Animation;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>The hook of the dodge-down state. The duck is all animation: the head drops out of the fist's path, and no trigger changes.</summary>
public sealed class DodgeDownBeh : AnimatorStateBehaviour;

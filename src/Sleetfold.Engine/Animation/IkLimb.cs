using System.Numerics;

namespace Sleetfold.Engine.Animation;

/// <summary>
/// A two-bone limb by bone names: upper (thigh, upper arm), lower (calf, forearm) and end (foot, hand).
/// <paramref name="BendHint"/> is the direction the middle joint bends toward, in the figure's own
/// axes (knees +z forward, elbows out and back).
/// </summary>
public sealed record IkLimb(string Upper, string Lower, string End, Vector3 BendHint);

namespace Sleetfold.Engine.Animation;

/// <summary>A named value of a controller that transitions test; each animator holds its own copy.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultFloat = 0f, int DefaultInt = 0, bool DefaultBool = false);

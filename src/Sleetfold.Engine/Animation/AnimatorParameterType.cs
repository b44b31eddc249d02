namespace Sleetfold.Engine.Animation;

public enum AnimatorParameterType
{
    /// <summary>A bool that a transition using it clears when it fires.</summary>
    Trigger,
    Bool,
    Float,
    Int,
}

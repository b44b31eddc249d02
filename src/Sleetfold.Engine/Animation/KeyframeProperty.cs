namespace Sleetfold.Engine.Animation;

/// <summary>What a keyframe curve drives on its target object.</summary>
public enum KeyframeProperty
{
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    LocalScaleX,
    LocalScaleY,
    LocalScaleZ,

    /// <summary>Local Euler angles in degrees (applied z, x, y like every rotation of the engine).</summary>
    LocalEulerX,
    LocalEulerY,
    LocalEulerZ,

    /// <summary>Alpha of the colour of the target's UI graphic.</summary>
    GraphicAlpha,
}

namespace Sleetfold.Engine.Physics;

/// <summary>A local axis of an object, e.g. the long axis of a capsule.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

namespace Sleetfold.Engine.Scenes;

/// <summary>
/// A per-scene subsystem (physics, animation, ...) that the frame loop calls at fixed points.
/// Systems are created on demand by the components that need them and end with the scene.
/// </summary>
public interface ISceneSystem
{
    /// <summary>One physics step of <paramref name="dt"/> seconds, after the components' physics-step hooks.</summary>
    void FixedStep(float dt) { }

    /// <summary>After the frame's update hooks and routines: animation and the IK pass.</summary>
    void Animate(float dt) { }

    /// <summary>Called once when the scene ends.</summary>
    void Dispose() { }
}

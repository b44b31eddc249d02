using Sleetfold.Tests.Support;
using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Engine.Physics;

/// <summary>A one-scene headless engine for physics tests, stepped on a virtual 60 fps clock.</summary>
internal sealed class PhysicsScene
{
    private PhysicsScene(HeadlessDriver driver) => Driver = driver;

    public HeadlessDriver Driver { get; }
    public Scene Scene => Driver.Scene;
    public PhysicsWorld World => Scene.GetOrAddSystem<PhysicsWorld>();

    public static PhysicsScene Build(Action<Scene> build) => new(TestHost.Start(build, sceneName: "physics"));

    /// <summary>Runs frames until this many more physics steps have been taken.</summary>
    public void RunSteps(int steps)
    {
        long target = World.StepCount + steps;
        while (World.StepCount < target) Driver.Step();
    }

    public void RunSeconds(float seconds) => Driver.RunSeconds(seconds);

    public T Get<T>(string name) where T : class => Driver.Get<T>(name);

    /// <summary>A static slab whose top face is the plane y = 0.</summary>
    public static GameObject Ice(Scene s, float friction = 0.6f)
    {
        GameObject ice = s.CreateObject("ice", new Vector3(0f, -0.5f, 0f));
        ice.AddComponent(new BoxCollider { Size = new Vector3(40f, 1f, 40f), Material = new PhysicsMaterial { Friction = friction } });
        return ice;
    }

    public static Rigidbody Ball(Scene s, string name, Vector3 at, float radius = 0.25f, bool gravity = true)
    {
        GameObject go = s.CreateObject(name, at);
        go.AddComponent(new SphereCollider { Radius = radius });
        return go.AddComponent(new Rigidbody { UseGravity = gravity, Drag = 0f, AngularDrag = 0f });
    }
}

using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Engine.Physics;

/// <summary>Logs the contact and trigger hooks its object receives, as "enter:other", "exit:other", "hit:other".</summary>
internal sealed class EventRecorder : Component
{
    public List<string> Log { get; } = [];
    public List<Collision> Collisions { get; } = [];

    /// <summary>Run on each trigger entry, e.g. to switch the entering collider off.</summary>
    public Action<Collider>? OnEnter { get; set; }

    public int Count(string prefix) => Log.Count(e => e.StartsWith(prefix, StringComparison.Ordinal));

    protected internal override void OnTriggerEnter(Collider other)
    {
        Log.Add("enter:" + other.Name);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerExit(Collider other) => Log.Add("exit:" + other.Name);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Log.Add("hit:" + collision.GameObject.Name);
        Collisions.Add(collision);
    }
}

using System.Numerics;
using Jitter2.Dynamics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>Records contacts inside the step and calls the components' hooks after it, with the trigger events.</summary>
internal sealed class ContactEvents(SimulationBodies bodies)
{
    private readonly List<PhysicsEvent> _pendingContacts = [];
    private readonly List<PhysicsEvent> _events = [];
    private Arbiter? _lastBegin;
    private bool _dispatching;

    /// <summary>The events of this step, for the hooks: the trigger tracker adds its own.</summary>
    public List<PhysicsEvent> Events => _events;

    /// <summary>
    /// Raised by Jitter inside the step, once per body of a new shape pair (so twice in a row). Only records,
    /// and sets the pair's surface values from both colliders' materials before the solver first uses them.
    /// </summary>
    public void OnBeginCollide(Arbiter arb)
    {
        if (ReferenceEquals(arb, _lastBegin)) return;
        _lastBegin = arb;
        ref ContactData data = ref arb.Handle.Data;
        if (!bodies.TryGetOwner(data.Key.Key1, out Collider? a) || !bodies.TryGetOwner(data.Key.Key2, out Collider? b)) return;
        if (a.Body?.Body != arb.Body1) (a, b) = (b, a);

        PhysicsMaterial ma = a.EffectiveMaterial, mb = b.EffectiveMaterial;
        data.Friction = 0.5f * (ma.Friction + mb.Friction);
        data.Restitution = 0.5f * (ma.Bounciness + mb.Bounciness);

        uint used = data.UsageMask;
        ref ContactData.Contact contact = ref data.Contact0;
        if ((used & ContactData.MaskContact0) == 0)
        {
            if ((used & ContactData.MaskContact1) != 0) contact = ref data.Contact1;
            else if ((used & ContactData.MaskContact2) != 0) contact = ref data.Contact2;
            else if ((used & ContactData.MaskContact3) != 0) contact = ref data.Contact3;
        }
        Vector3 point = (Vector3)arb.Body1.Position + (Vector3)contact.RelativePosition1;
        // Jitter's normal pushes body 2 along it; the hook of side A wants it pointing toward A.
        Vector3 normal = -(Vector3)contact.Normal;
        _pendingContacts.Add(new PhysicsEvent(PhysicsEventKind.CollisionEnter, a, b, point, normal,
            arb.Body1.Velocity, arb.Body2.Velocity));
    }

    /// <summary>A new step: the pair seen last belongs to the last one.</summary>
    public void BeginStep() => _lastBegin = null;

    /// <summary>Moves the step's contacts behind its trigger events.</summary>
    public void QueueContacts()
    {
        _lastBegin = null;
        _events.AddRange(_pendingContacts);
        _pendingContacts.Clear();
    }

    /// <summary>Calls the hooks of every queued event; events raised by those hooks are dispatched in the same pass.</summary>
    public void DispatchEvents()
    {
        if (_dispatching) return;
        _dispatching = true;
        try
        {
            for (int i = 0; i < _events.Count; i++)
            {
                PhysicsEvent e = _events[i];
                switch (e.Kind)
                {
                    case PhysicsEventKind.CollisionEnter:
                        SendCollision(e.A, e.B, e.Point, e.NormalTowardA, e.VelocityB - e.VelocityA);
                        SendCollision(e.B, e.A, e.Point, -e.NormalTowardA, e.VelocityA - e.VelocityB);
                        break;
                    case PhysicsEventKind.TriggerEnter:
                        SendTrigger(e.A, e.B, enter: true);
                        SendTrigger(e.B, e.A, enter: true);
                        break;
                    case PhysicsEventKind.TriggerExit:
                        SendTrigger(e.A, e.B, enter: false);
                        SendTrigger(e.B, e.A, enter: false);
                        break;
                }
            }
        }
        finally
        {
            _events.Clear();
            _dispatching = false;
        }
    }

    /// <summary>The scene's end: nothing left to send.</summary>
    public void Clear()
    {
        _pendingContacts.Clear();
        _events.Clear();
    }

    private static void SendCollision(Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        var collision = new Collision(other.GameObject, other, point, normal, relativeVelocity);
        GameObject own = self.GameObject;
        SendCollisionTo(own, collision);
        GameObject? rbObject = self.ResolvedRigidbody?.GameObject;
        if (rbObject is not null && rbObject != own) SendCollisionTo(rbObject, collision);
    }

    private static void SendCollisionTo(GameObject go, Collision collision)
    {
        var comps = go.Components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c.Awoken && c.IsActiveAndEnabled) c.OnCollisionEnter(collision);
        }
    }

    private static void SendTrigger(Collider self, Collider other, bool enter)
    {
        GameObject own = self.GameObject;
        SendTriggerTo(own, other, enter);
        GameObject? rbObject = self.ResolvedRigidbody?.GameObject;
        if (rbObject is not null && rbObject != own) SendTriggerTo(rbObject, other, enter);
    }

    private static void SendTriggerTo(GameObject go, Collider other, bool enter)
    {
        var comps = go.Components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            Component c = comps[i];
            if (!c.Awoken || !c.IsActiveAndEnabled) continue;
            if (enter) c.OnTriggerEnter(other);
            else c.OnTriggerExit(other);
        }
    }
}

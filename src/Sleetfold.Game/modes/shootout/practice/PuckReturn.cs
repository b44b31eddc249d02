using System.Numerics;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>Puts the puck back on the skater's stick at rest, at once or a while after a goal in free play.</summary>
public sealed class PuckReturn(GameObject puck, PuckDance dance, Transform skater, ParticleBurst? burst, float restHeight)
{
    private float _left;

    /// <summary>True while a return is due.</summary>
    public bool Pending => _left > 0f;

    public void After(float seconds) => _left = seconds;

    public void Tick(float dt)
    {
        if (_left > 0f && (_left -= dt) <= 0f) Now();
    }

    public void Now()
    {
        _left = 0f;
        Transform t = puck.Transform;
        t.SetParent(null, worldPositionStays: true);
        Vector3 at = skater.Position - dance.offset;
        t.SetPositionAndRotation(new Vector3(at.X, restHeight, at.Z), Quaternion.Identity);
        if (puck.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        if (burst is not null)
        {
            burst.Transform.Position = t.Position;
            burst.Play();
        }
    }
}

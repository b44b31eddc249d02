using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>Lets the carried puck go as a free body, pushed toward the aim arrow; once, however often it is asked.</summary>
public sealed class PuckRelease(GameObject puck, Animator puckAnimator, GameObject arrow, BoxCollider bodyCollider)
{
    public void Release(PhysicsMaterial? material)
    {
        puckAnimator.Enabled = false;
        // A second press finds the puck already free: the shot happens once.
        if (puck.GetComponent<Rigidbody>() is not null) return;
        bodyCollider.Enabled = false;
        arrow.SetActive(false);
        puck.Transform.SetParent(null, worldPositionStays: true);
        puck.AddComponent(new ConvexMeshCollider { Mesh = puck.GetComponent<MeshRenderer>()?.Mesh, Material = material });
        // Kept flat: a fast puck whose hull could tip slides edge-first into the ice at some headings.
        Rigidbody body = puck.AddComponent(new Rigidbody
        {
            ContinuousCollision = true,
            Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ,
        });
        Vector3 toArrow = arrow.Transform.Position - puck.Transform.Position;
        if (toArrow.LengthSquared() > 1e-8f) body.AddForce(Vector3.Normalize(toArrow) * StartFinish.ShotForce, ForceMode.Force);
    }
}

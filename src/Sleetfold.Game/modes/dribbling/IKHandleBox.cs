using System.Numerics;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The dribbling games' other skater rig: hands with fixed turns (<see cref="FixedHandsIk"/>) and a swaying
/// camera that leans with the stick's speed (the tilt the shooting levels' rig has too), and once the round
/// is over turns toward what ended it and widens its view to 65 degrees; its view switch keeps the field of view.
/// It reads the stick and the round through <see cref="IStickBody"/> and <see cref="IRoundState"/>, so any skater
/// controller and puck serve.
/// </summary>
public sealed class IKHandleBox() : SkaterRig(new RigCamera(IKHandle.camera_offset_1st, new Vector3(0.5f, 1.5f, 0f)))
{
    // Local positions; the third-person view follows slowly and turns ten times slower than the first-person one.
    private static readonly SwayStyle Sway = new(Local: true, FirstTurnScale: 1f, ThirdFollowRate: 2f, ThirdTurnDivisor: 10f);

    protected override Vector3 StandOffset => IKHandle.my_offset;
    protected override bool StandsInWorld => false;

    protected override void Begin()
    {
        View.Open(camera_offset_3rd);
        View.ShowHead();
    }

    protected override void OnAnimatorIK(int layerIndex) =>
        FixedHandsIk.Apply(Figure, ikWeight, LH!, RH!, LF!, RF!, StickBody);

    protected override void Update()
    {
        float dt = Time.FrameDeltaTime;
        if (Round.stoping) View.Settle(Sway, Round.detectionTargetTransform, dt);
        else View.Sway(Sway, PuckTransform.LocalPosition + IKHandle.stickOffset1st, StickTransform.LocalPosition + IKHandle.stickOffset3d, StickBody.Velocity, dt);
    }
}

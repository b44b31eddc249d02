using System.Numerics;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Content.Skeleton;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Fight;
using Fx = Sleetfold.Content.Effects.SceneEffects;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// A fighter of the fight: the figure with a kinematic body (so its fists never meet its own head), a box
/// collider on each fist, the head trigger on the head bone with its hit sounds, the block trigger in front of the
/// face with its block sounds (off until a block), the crown guard over the head, the head target at the front of
/// the face and its shadow.
/// </summary>
internal static class FightFighters
{
    public sealed record Parts(
        GameObject Figure, Animator Animator,
        BoxCollider LeftFist, BoxCollider RightFist,
        SphereCollider HeadTrigger, SphereCollider BlockTrigger,
        Transform FakeHead, Transform LeftHand, Transform RightHand, float WindUp);

    public static Parts Build(Scene scene, FightTuning t, string name, Vector3 at, float yaw, TeamKit kit, int number,
        string fakeHead, string headTrigger, string blockTrigger, float windUp = 0f)
    {
        GameObject figure = FighterFigure.Build(scene, name, at, kit, number, FighterAnimation.Create(windUp), Rotation.Euler(0f, yaw, 0f));
        figure.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        Animator animator = figure.RequireComponent<Animator>();
        Transform bones = figure.Transform;

        Transform leftHand = bones.FindDeep(BoneNames.LHand)!, rightHand = bones.FindDeep(BoneNames.RHand)!;
        BoxCollider left = Fist(leftHand, name + "_LeftFist", t);
        BoxCollider right = Fist(rightHand, name + "_RightFist", t);

        Transform head = bones.FindDeep(BoneNames.Head)!;
        GameObject headObject = head.GameObject.CreateChild(headTrigger, t.HeadTriggerLocal);
        SphereCollider headCollider = headObject.AddComponent(new SphereCollider { IsTrigger = true, Radius = t.HeadTriggerRadius });
        for (int i = 0; i < FighterHead.HitSounds; i++) headObject.AddComponent(new AudioSource { Clip = SoundBank.FaceHit(i), Volume = 0.9f });

        GameObject blockObject = head.GameObject.CreateChild(blockTrigger, t.BlockTriggerLocal);
        SphereCollider blockCollider = blockObject.AddComponent(new SphereCollider { IsTrigger = true, Radius = t.BlockTriggerRadius });
        blockCollider.Enabled = false;
        for (int i = 0; i < HitBlock.BlockSounds; i++) blockObject.AddComponent(new AudioSource { Clip = SoundBank.ArmBlock(i), Volume = 0.8f });

        GameObject crown = head.GameObject.CreateChild(name + "_CrownGuard", t.CrownGuardLocal);
        crown.AddComponent(new SphereCollider { IsTrigger = true, Radius = t.CrownGuardRadius });
        crown.AddComponent<DisableBox>();

        GameObject face = figure.CreateChild(fakeHead, t.FaceFront);

        Fx.Shadow(scene, bones.FindDeep(BoneNames.Pelvis)!, 0.5f, targetBase: FigureProportions.Skater.PelvisHeight, opacity: 0.45f);
        return new Parts(figure, animator, left, right, headCollider, blockCollider, face.Transform, leftHand, rightHand, windUp);
    }

    private static BoxCollider Fist(Transform hand, string name, FightTuning t)
    {
        GameObject fist = hand.GameObject.CreateChild(name);
        return fist.AddComponent(new BoxCollider { IsTrigger = true, Size = t.FistSize, Center = t.FistCentre });
    }
}

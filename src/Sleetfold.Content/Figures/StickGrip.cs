using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>Keeps a figure's free hand on its stick during the IK pass, whatever the clip does with the arm.</summary>
public sealed class StickGrip : Component
{
    /// <summary>The stick the other hand carries.</summary>
    public Transform? Stick { get; set; }

    /// <summary>The stick's local point the hand holds (metres).</summary>
    public Vector3 Grip { get; set; } = HockeyStick.TopGrip;

    public IkGoal Hand { get; set; } = IkGoal.LeftHand;

    /// <summary>In [0, 1].</summary>
    public float Weight { get; set; } = 1f;

    private Animator? _animator;

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void OnAnimatorIK(int layerIndex)
    {
        if (_animator is null || Stick is null) return;
        _animator.SetIKPositionWeight(Hand, Weight);
        _animator.SetIKPosition(Hand, Stick.TransformPoint(Grip));
    }
}

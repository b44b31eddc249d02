using System.Numerics;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Figures.Clips;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>One punch's aim: the throwing hand, the point of the opponent's face it goes for (in the opponent's own space) and when the pull starts.</summary>
public readonly record struct PunchAimShape(string State, IkGoal Hand, Vector3 Target, float PullFrom);

/// <summary>
/// Carries a fighter's punches onto the opponent's face whatever the spacing: from the moment a punch state is
/// entered, the throwing hand's IK goal is pulled from the clip's pose toward a point of the opponent's face
/// where it rests, fully at the clip's reach, held, then let go as the arm comes back. The point is fixed to the
/// opponent's body, not to its head, so a head that ducks or sways away is missed.
/// </summary>
public sealed class PunchAim : Component
{
    /// <summary>Seconds into a punch its pull has let go by.</summary>
    public const float HoldUntil = 0.28f;
    public const float ReleasedAt = 0.46f;

    /// <summary>Metres from the wrist to the middle of the fist, along the arm.</summary>
    public const float WristToFist = 0.05f;

    /// <summary>The six punches: straights to the middle of the face, hooks to the cheek on the far side, uppercuts under the chin.</summary>
    public static readonly PunchAimShape[] Shapes =
    [
        new(FighterAnimation.Punches[0], IkGoal.RightHand, new(0f, 1.70f, 0.28f), 0.03f),
        new(FighterAnimation.Punches[1], IkGoal.RightHand, new(-0.07f, 1.66f, 0.26f), 0.07f),
        new(FighterAnimation.Punches[2], IkGoal.RightHand, new(-0.02f, 1.60f, 0.27f), 0.09f),
        new(FighterAnimation.Punches[3], IkGoal.LeftHand, new(0.07f, 1.66f, 0.26f), 0.07f),
        new(FighterAnimation.Punches[4], IkGoal.LeftHand, new(0.02f, 1.60f, 0.27f), 0.09f),
        new(FighterAnimation.Punches[5], IkGoal.LeftHand, new(0f, 1.70f, 0.28f), 0.03f),
    ];

    /// <summary>The other fighter's root.</summary>
    public Transform? Opponent { get; set; }

    /// <summary>Seconds each of this fighter's punches winds up before its strike (its clips' lead).</summary>
    public float Lead { get; set; }

    private Animator _animator = null!;
    private Transform? _rightShoulder, _leftShoulder;
    private int _punch = -1;
    private double _startedAt;

    /// <summary>The pull of the running punch now, 0 to 1 (0 with none).</summary>
    public float Pull { get; private set; }

    protected override void Awake()
    {
        _animator = RequireComponent<Animator>();
        _rightShoulder = _animator.FindBone(BoneNames.RUpperArm);
        _leftShoulder = _animator.FindBone(BoneNames.LUpperArm);
        _animator.StateEntered += OnStateEntered;
    }

    protected override void OnDestroy() => _animator.StateEntered -= OnStateEntered;

    private void OnStateEntered(int layer, AnimatorState state)
    {
        if (layer != 0) return;
        _punch = -1;
        for (int i = 0; i < Shapes.Length; i++)
            if (Shapes[i].State == state.Name) _punch = i;
        _startedAt = Time.Time;
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        Pull = 0f;
        _animator.SetIKPositionWeight(IkGoal.RightHand, 0f);
        _animator.SetIKPositionWeight(IkGoal.LeftHand, 0f);
        if (_punch < 0 || Opponent is null) return;

        PunchAimShape shape = Shapes[_punch];
        Pull = PullAt((float)(Time.Time - _startedAt) - Lead, shape.PullFrom);
        if (Pull <= 0f) return;
        Vector3 target = Opponent.TransformPoint(shape.Target);
        Transform? shoulder = shape.Hand == IkGoal.RightHand ? _rightShoulder : _leftShoulder;
        Vector3 along = shoulder is null ? Vector3.Zero : target - shoulder.Position;
        if (along.LengthSquared() > 1e-6f) target -= Vector3.Normalize(along) * WristToFist;
        _animator.SetIKPosition(shape.Hand, target);
        _animator.SetIKPositionWeight(shape.Hand, Pull);
    }

    /// <summary>0 until the pull starts, eased up to 1 at the reach, held, eased back to 0 as the arm returns; t from the strike's start.</summary>
    public static float PullAt(float t, float from)
    {
        float reach = FighterPunchClips.Reach;
        if (t <= from || t >= ReleasedAt) return 0f;
        if (t < reach) return Smooth((t - from) / (reach - from));
        if (t <= HoldUntil) return 1f;
        return 1f - Smooth((t - HoldUntil) / (ReleasedAt - HoldUntil));
    }

    private static float Smooth(float x)
    {
        x = MathEx.Clamp01(x);
        return x * x * (3f - 2f * x);
    }
}

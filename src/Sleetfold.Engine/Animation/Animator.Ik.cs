using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>
/// IK goals for both hands and feet, solved after the pose and the IK hooks of each pass.
/// Positions and rotations are world values; weights are in [0, 1] and keep their last value.
/// A goal rotation is the end bone's world rotation relative to its rest orientation in the figure:
/// the figure's own rotation leaves a hand or foot as it rests.
/// </summary>
public sealed partial class Animator
{
    private const int GoalCount = 4;
    private IkRig? _ikRig;
    private readonly Vector3[] _ikPositions = new Vector3[GoalCount];
    private readonly Quaternion[] _ikRotations = [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity, Quaternion.Identity];
    private readonly float[] _ikPositionWeights = new float[GoalCount];
    private readonly float[] _ikRotationWeights = new float[GoalCount];
    private readonly Transform?[] _ikUpper = new Transform?[GoalCount];
    private readonly Transform?[] _ikLower = new Transform?[GoalCount];
    private readonly Transform?[] _ikEnd = new Transform?[GoalCount];
    private readonly Vector3[] _ikHints = new Vector3[GoalCount];
    private readonly Quaternion[] _ikRestOffsets = new Quaternion[GoalCount];

    /// <summary>Limbs for the IK goals; the figure content sets it.</summary>
    public IkRig? IkRig
    {
        get => _ikRig;
        set { _ikRig = value; Unbind(); }
    }

    public void SetIKPosition(IkGoal goal, Vector3 position) => _ikPositions[(int)goal] = position;

    /// <summary>Accepts any quaternion: it is normalised, and a zero or non-finite one counts as identity.</summary>
    public void SetIKRotation(IkGoal goal, Quaternion rotation)
    {
        bool finite = float.IsFinite(rotation.X) && float.IsFinite(rotation.Y) && float.IsFinite(rotation.Z) && float.IsFinite(rotation.W);
        _ikRotations[(int)goal] = finite ? Rotation.Normalize(rotation) : Quaternion.Identity;
    }

    public void SetIKPositionWeight(IkGoal goal, float weight) => _ikPositionWeights[(int)goal] = Weight(weight);

    public void SetIKRotationWeight(IkGoal goal, float weight) => _ikRotationWeights[(int)goal] = Weight(weight);

    public Vector3 GetIKPosition(IkGoal goal) => _ikPositions[(int)goal];
    public Quaternion GetIKRotation(IkGoal goal) => _ikRotations[(int)goal];
    public float GetIKPositionWeight(IkGoal goal) => _ikPositionWeights[(int)goal];
    public float GetIKRotationWeight(IkGoal goal) => _ikRotationWeights[(int)goal];

    /// <summary>The end bone a goal moves (hand or foot), once bound; null without a limb.</summary>
    public Transform? GetIKBone(IkGoal goal) => EnsureBound() ? _ikEnd[(int)goal] : null;

    private static float Weight(float w) => float.IsNaN(w) ? 0f : MathEx.Clamp01(w);

    private void BindIkLimbs(Func<string, int> addBone)
    {
        for (int g = 0; g < GoalCount; g++)
        {
            _ikUpper[g] = _ikLower[g] = _ikEnd[g] = null;
            IkLimb? limb = _ikRig?.Get((IkGoal)g);
            if (limb is null) continue;
            Transform? upper = FindBone(limb.Upper), lower = FindBone(limb.Lower), end = FindBone(limb.End);
            if (upper is null || lower is null || end is null) continue;
            // Limb bones join the pose so each pass starts from the animation, not last frame's IK.
            addBone(limb.Upper);
            addBone(limb.Lower);
            addBone(limb.End);
            _ikUpper[g] = upper;
            _ikLower[g] = lower;
            _ikEnd[g] = end;
            _ikHints[g] = limb.BendHint;
        }
    }

    private void ComputeIkRestOffsets()
    {
        for (int g = 0; g < GoalCount; g++)
            _ikRestOffsets[g] = _ikEnd[g] is { } end ? RestRotationRelativeToRoot(end) : Quaternion.Identity;
    }

    private void SolveIk()
    {
        for (int g = 0; g < GoalCount; g++)
        {
            Transform? end = _ikEnd[g];
            if (end is null) continue;
            float pw = _ikPositionWeights[g], rw = _ikRotationWeights[g];
            if (pw > 0f)
            {
                Vector3 target = Vector3.Lerp(end.Position, _ikPositions[g], pw);
                Vector3 hint = Transform.TransformDirection(_ikHints[g]);
                TwoBoneIkSolver.Solve(_ikUpper[g]!, _ikLower[g]!, end, target, hint);
            }
            if (rw > 0f)
            {
                Quaternion wanted = _ikRotations[g] * _ikRestOffsets[g];
                end.Rotation = Quaternion.Slerp(end.Rotation, wanted, rw);
            }
        }
    }
}

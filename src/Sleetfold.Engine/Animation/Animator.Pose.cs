/*
 * Turns the controller's clips into local rotations and positions on the figure's bones. BindPose
 * must run first: it gives each bone it finds an index, which the rest, pose and scratch arrays
 * share. EvaluatePose then runs once per animation pass, after the layers have advanced. It starts
 * from the rest pose, lets each layer in order sample its states through Sample and blend over the
 * result so far, and writes the final pose to the transforms.
 */
using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>The bones the clips key and their rest poses; sampling the states' clips and blending the layers into the bones' local pose.</summary>
public sealed partial class Animator
{
    private Transform[] _bones = [];
    private Quaternion[] _restRotations = [];
    private Vector3[] _restPositions = [];
    private Quaternion[] _poseRotations = [];
    private Vector3[] _posePositions = [];
    private Quaternion[] _scratchRotations = [];
    private Vector3[] _scratchPositions = [];
    /// <summary>
    /// Indexed by layer, state and track; holds the bone's index in _bones, or -1 if no such bone
    /// was found.
    /// </summary>
    private int[][][] _trackBones = [];
    /// <summary>
    /// Outlives a rebind, so a bone seen before keeps its first recorded rest pose rather than
    /// taking the animated pose it holds at that moment.
    /// </summary>
    private readonly Dictionary<Transform, (Quaternion Rotation, Vector3 Position)> _rest = [];

    /// <summary>Finds the bones every clip and IK limb names and keeps their rest poses; returns how many.</summary>
    private int BindPose(AnimatorController controller)
    {
        var boneIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        var bones = new List<Transform>();
        // Gives each name one index, however many clips key it. A missing bone is stored as -1, so
        // the hierarchy is searched only once for it.
        int AddBone(string name)
        {
            if (boneIndex.TryGetValue(name, out int i)) return i;
            Transform? t = FindBone(name);
            if (t is null) { boneIndex[name] = -1; return -1; }
            bones.Add(t);
            return boneIndex[name] = bones.Count - 1;
        }

        var layers = controller.Layers;
        _trackBones = new int[layers.Count][][];
        for (int li = 0; li < layers.Count; li++)
        {
            var states = layers[li].States;
            _trackBones[li] = new int[states.Count][];
            for (int si = 0; si < states.Count; si++)
            {
                SkeletalClip? clip = states[si].Clip;
                // A state without a clip gets an empty map, so Sample has nothing to look up. The
                // map's length is fixed here: tracks added to a clip later are not sampled until
                // the next bind.
                int[] map = new int[clip?.Tracks.Count ?? 0];
                for (int k = 0; k < map.Length; k++) map[k] = AddBone(clip!.Tracks[k].Bone);
                _trackBones[li][si] = map;
            }
        }
        // Must come before _bones is built, since limb bones added through AddBone need slots in
        // the arrays sized below.
        BindIkLimbs(AddBone);

        _bones = [.. bones];
        int n = _bones.Length;
        _restRotations = new Quaternion[n];
        _restPositions = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            if (!_rest.TryGetValue(_bones[i], out var rest))
                _rest[_bones[i]] = rest = (_bones[i].LocalRotation, _bones[i].LocalPosition);
            _restRotations[i] = rest.Rotation;
            _restPositions[i] = rest.Position;
        }
        ComputeIkRestOffsets();
        _poseRotations = new Quaternion[n];
        _posePositions = new Vector3[n];
        _scratchRotations = new Quaternion[n];
        _scratchPositions = new Vector3[n];
        return n;
    }

    // The rest rotation of a bone relative to this animator's object, from cached rest poses.
    private Quaternion RestRotationRelativeToRoot(Transform bone)
    {
        Quaternion q = Quaternion.Identity;
        for (Transform? t = bone; t is not null && t != Transform; t = t.Parent)
        {
            Quaternion local = _rest.TryGetValue(t, out var rest) ? rest.Rotation : t.LocalRotation;
            // The parent goes on the left: a bone under A under B gives B * A * bone. The
            // animator's own rotation is left out.
            q = local * q;
        }
        return q;
    }

    private void EvaluatePose()
    {
        int n = _bones.Length;
        // Restarting from rest each pass keeps blends from accumulating across frames.
        Array.Copy(_restRotations, _poseRotations, n);
        Array.Copy(_restPositions, _posePositions, n);
        var layers = Bound.Layers;
        for (int li = 0; li < layers.Count; li++)
        {
            float weight = li == 0 ? 1f : Math.Clamp(layers[li].Weight, 0f, 1f);
            AnimatorLayerPlayback pb = Playback(li);
            // A skipped layer leaves the pose below it, and its own last output, untouched.
            if (pb.Current < 0 || weight <= 0f) continue;
            Quaternion[] outRot = pb.OutRotations;
            Vector3[] outPos = pb.OutPositions;

            if (!pb.InTransition)
            {
                // Seeding with the lower layers' pose means bones this clip doesn't key pass
                // through unchanged.
                Array.Copy(_poseRotations, outRot, n);
                Array.Copy(_posePositions, outPos, n);
                Sample(li, pb.Current, pb.Time, outRot, outPos);
            }
            else
            {
                if (pb.SourceIsSnapshot)
                {
                    // A frozen source is not sampled again; only the destination keeps moving
                    // during the fade.
                    Array.Copy(pb.SnapRotations, _scratchRotations, n);
                    Array.Copy(pb.SnapPositions, _scratchPositions, n);
                }
                else
                {
                    Array.Copy(_poseRotations, _scratchRotations, n);
                    Array.Copy(_posePositions, _scratchPositions, n);
                    Sample(li, pb.Current, pb.Time, _scratchRotations, _scratchPositions);
                }
                Array.Copy(_poseRotations, outRot, n);
                Array.Copy(_posePositions, outPos, n);
                Sample(li, pb.Next, pb.NextTime, outRot, outPos);
                // With 0.025 s elapsed of a 0.1 s fade, f is 0.25: a quarter of the way to the
                // destination. A zero duration gives 1, the destination alone.
                float f = pb.FadeFraction;
                for (int i = 0; i < n; i++)
                {
                    outRot[i] = Quaternion.Slerp(_scratchRotations[i], outRot[i], f);
                    outPos[i] = Vector3.Lerp(_scratchPositions[i], outPos[i], f);
                }
            }
            pb.HasOutput = true;

            if (weight >= 1f)
            {
                Array.Copy(outRot, _poseRotations, n);
                Array.Copy(outPos, _posePositions, n);
            }
            else
            {
                for (int i = 0; i < n; i++)
                {
                    _poseRotations[i] = Quaternion.Slerp(_poseRotations[i], outRot[i], weight);
                    _posePositions[i] = Vector3.Lerp(_posePositions[i], outPos[i], weight);
                }
            }
        }
        // Only bones that moved are written: a write makes every world matrix below the bone stale, and most
        // bones of a figure (the ones its clip leaves at rest) keep their pose frame after frame.
        for (int i = 0; i < n; i++)
        {
            Transform bone = _bones[i];
            // Compares with the transform's live value, so a change made elsewhere since the last
            // pass is overwritten.
            if (bone.LocalRotation != _poseRotations[i]) bone.LocalRotation = _poseRotations[i];
            if (bone.LocalPosition != _posePositions[i]) bone.LocalPosition = _posePositions[i];
        }
    }

    /// <summary>
    /// Overwrites only the bones the state's clip keys; the caller must fill both arrays
    /// beforehand.
    /// </summary>
    private void Sample(int li, int si, float stateTime, Quaternion[] rotations, Vector3[] positions)
    {
        AnimatorState state = Bound.Layers[li].States[si];
        SkeletalClip? clip = state.Clip;
        if (clip is null) return;
        float t = clip.ClipTime(stateTime, state.Loop);
        int[] map = _trackBones[li][si];
        var tracks = clip.Tracks;
        for (int k = 0; k < map.Length; k++)
        {
            int bone = map[k];
            if (bone < 0) continue;
            BoneTrack track = tracks[k];
            if (track.HasRotation)
                rotations[bone] = _restRotations[bone] * track.SampleRotation(t, clip.Length, state.Loop);
            if (track.HasPosition)
                positions[bone] = _restPositions[bone] + track.SamplePosition(t, clip.Length, state.Loop);
        }
    }
}

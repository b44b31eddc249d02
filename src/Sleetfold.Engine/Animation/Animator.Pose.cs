/*
 * Builds the figure's local pose for the current playback times and writes it to the bones.
 * EvaluatePose starts from the rest pose and folds in the layers in order, calling Sample for each
 * clip and blending source and destination during a cross-fade. Each layer's result stays in its
 * playback buffers, from which StartTransition takes the snapshot when a fade is interrupted. The
 * scratch arrays hold only the fade source and are reused from layer to layer.
 */
using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>Sampling the states' clips and blending the layers into the bones' local pose.</summary>
public sealed partial class Animator
{
    private void EvaluatePose()
    {
        int n = _bones.Length;
        Array.Copy(_restRotations, _poseRotations, n);
        Array.Copy(_restPositions, _posePositions, n);
        var layers = _controller!.Layers;
        for (int li = 0; li < _layers.Length; li++)
        {
            // The base layer ignores its configured weight and always counts in full.
            float weight = li == 0 ? 1f : Math.Clamp(layers[li].Weight, 0f, 1f);
            AnimatorLayerPlayback pb = _layers[li];
            if (pb.Current < 0 || weight <= 0f) continue;
            Quaternion[] outRot = pb.OutRotations;
            Vector3[] outPos = pb.OutPositions;

            if (!pb.InTransition)
            {
                // Seeding with the pose built so far lets bones without a track in this clip show
                // the layers below.
                Array.Copy(_poseRotations, outRot, n);
                Array.Copy(_posePositions, outPos, n);
                Sample(li, pb.Current, pb.Time, outRot, outPos);
            }
            else
            {
                if (pb.SourceIsSnapshot)
                {
                    Array.Copy(pb.SnapRotations, _scratchRotations, n);
                    Array.Copy(pb.SnapPositions, _scratchPositions, n);
                }
                else
                {
                    // Both sides of the fade start from the same lower pose, so a bone that
                    // neither clip animates stays unchanged by the blend.
                    Array.Copy(_poseRotations, _scratchRotations, n);
                    Array.Copy(_posePositions, _scratchPositions, n);
                    Sample(li, pb.Current, pb.Time, _scratchRotations, _scratchPositions);
                }
                Array.Copy(_poseRotations, outRot, n);
                Array.Copy(_posePositions, outPos, n);
                Sample(li, pb.Next, pb.NextTime, outRot, outPos);
                float f = TransitionFraction(pb);
                for (int i = 0; i < n; i++)
                {
                    outRot[i] = Quaternion.Slerp(_scratchRotations[i], outRot[i], f);
                    outPos[i] = Vector3.Lerp(_scratchPositions[i], outPos[i], f);
                }
            }
            // Marks the output buffers as filled, which StartTransition requires before copying
            // them into a snapshot.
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
                    // A weight of 0.25 moves each bone a quarter of the way from the lower layers'
                    // pose to this layer's.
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
            if (bone.LocalRotation != _poseRotations[i]) bone.LocalRotation = _poseRotations[i];
            if (bone.LocalPosition != _posePositions[i]) bone.LocalPosition = _posePositions[i];
        }
    }

    private void Sample(int li, int si, float stateTime, Quaternion[] rotations, Vector3[] positions)
    {
        AnimatorState state = _controller!.Layers[li].States[si];
        SkeletalClip? clip = state.Clip;
        // A state without a clip leaves the seeded arrays untouched, so the lower pose shows
        // through.
        if (clip is null) return;
        float t = clip.ClipTime(stateTime, state.Loop);
        int[] map = _trackBones[li][si];
        var tracks = clip.Tracks;
        for (int k = 0; k < map.Length; k++)
        {
            // The map runs parallel to the clip's tracks; a negative entry marks a track with no
            // bone to drive.
            int bone = map[k];
            if (bone < 0) continue;
            BoneTrack track = tracks[k];
            // Track values are offsets from rest, applied to the rest pose rather than to the
            // array's contents. A sampled channel therefore replaces what lower layers put there,
            // while a missing channel keeps it.
            if (track.HasRotation)
                rotations[bone] = _restRotations[bone] * track.SampleRotation(t, clip.Length, state.Loop);
            if (track.HasPosition)
                positions[bone] = _restPositions[bone] + track.SamplePosition(t, clip.Length, state.Loop);
        }
    }
}

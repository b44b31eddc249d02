using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Engine.Animation;

/// <summary>Run-time playback of one layer of one animator: current state, cross-fade, last pose.</summary>
internal sealed class AnimatorLayerPlayback
{
    public AnimatorLayerPlayback(int boneCount)
    {
        OutRotations = new Quaternion[boneCount];
        OutPositions = new Vector3[boneCount];
        SnapRotations = new Quaternion[boneCount];
        SnapPositions = new Vector3[boneCount];
    }

    public int Current;
    /// <summary>Seconds into the current state, not wrapped.</summary>
    public float Time;
    public float PreviousTime;

    /// <summary>Destination of the running cross-fade, or −1.</summary>
    public int Next = -1;
    public float NextTime;
    public float FadeElapsed;
    public float FadeDuration;

    /// <summary>The fade starts from a frozen pose (a transition interrupted another).</summary>
    public bool SourceIsSnapshot;

    /// <summary>The default state's enter hook waits for the first animation pass.</summary>
    public bool PendingEnter = true;
    public bool HasOutput;

    public readonly Quaternion[] OutRotations;
    public readonly Vector3[] OutPositions;
    public readonly Quaternion[] SnapRotations;
    public readonly Vector3[] SnapPositions;

    public bool InTransition => Next >= 0;

    /// <summary>How far the running fade has come, 0 to 1.</summary>
    public float FadeFraction => FadeDuration <= 0f ? 1f : MathEx.Clamp01(FadeElapsed / FadeDuration);
}

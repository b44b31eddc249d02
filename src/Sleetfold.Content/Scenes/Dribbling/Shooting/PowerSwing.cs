using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>The power needle's own looping clip: from −90 degrees (full power) to +90 (none) and back, easing at both ends.</summary>
internal static class PowerSwing
{
    public const string ClipName = "swing";

    public static KeyframeAnimation Add(GameObject needle, float seconds)
    {
        var clip = new KeyframeClip(ClipName, KeyframeWrapMode.Loop);
        clip.SetCurve(KeyframeProperty.LocalEulerZ, new KeyframeCurve(new CurveKey(0f, -90f), new CurveKey(seconds * 0.5f, 90f), new CurveKey(seconds, -90f)));
        KeyframeAnimation animation = needle.AddComponent<KeyframeAnimation>();
        animation.AddClip(clip, ClipName);
        animation.Play(ClipName);
        return animation;
    }
}

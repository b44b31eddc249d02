/*
 * Blends keyframe values for one object through two arrays indexed by KeyframeProperty. A pass
 * runs Clear, adds value times weight to Sum and the weight to Weight, then calls Apply. Apply
 * writes the averages to the transform and graphic, and properties without weight keep their
 * current value.
 */
using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Animation;

/// <summary>One animated object: weighted sums per property, applied once per pass.</summary>
internal sealed class KeyframeTarget(Transform transform, Graphic? graphic)
{
    /// <summary>
    /// Holds only while GraphicAlpha is the last enum member; one added after it would index past
    /// both arrays.
    /// </summary>
    public const int PropertyCount = (int)KeyframeProperty.GraphicAlpha + 1;

    public Transform Transform { get; } = transform;
    public float[] Sum { get; } = new float[PropertyCount];
    public float[] Weight { get; } = new float[PropertyCount];

    public void Clear()
    {
        Array.Clear(Sum);
        Array.Clear(Weight);
    }

    public void Apply()
    {
        Vector3 v = Transform.LocalPosition;
        // The non-short-circuit | makes all three axes mix; || would skip Y and Z once X was
        // driven.
        if (Mix(KeyframeProperty.LocalPositionX, ref v.X) | Mix(KeyframeProperty.LocalPositionY, ref v.Y) | Mix(KeyframeProperty.LocalPositionZ, ref v.Z))
            Transform.LocalPosition = v;
        v = Transform.LocalScale;
        if (Mix(KeyframeProperty.LocalScaleX, ref v.X) | Mix(KeyframeProperty.LocalScaleY, ref v.Y) | Mix(KeyframeProperty.LocalScaleZ, ref v.Z))
            Transform.LocalScale = v;
        if (Weight[(int)KeyframeProperty.LocalEulerX] > 0f || Weight[(int)KeyframeProperty.LocalEulerY] > 0f || Weight[(int)KeyframeProperty.LocalEulerZ] > 0f)
        {
            v = Transform.LocalEulerAngles;
            Mix(KeyframeProperty.LocalEulerX, ref v.X);
            Mix(KeyframeProperty.LocalEulerY, ref v.Y);
            Mix(KeyframeProperty.LocalEulerZ, ref v.Z);
            Transform.LocalEulerAngles = v;
        }
        if (graphic is not null)
        {
            float a = graphic.Color.A;
            if (Mix(KeyframeProperty.GraphicAlpha, ref a)) graphic.Color = graphic.Color.WithAlpha(a);
        }
    }

    private bool Mix(KeyframeProperty property, ref float value)
    {
        int p = (int)property;
        float w = Weight[p];
        if (w <= 0f) return false;
        // Dividing by the total weight normalises: 2 at weight 1 and 6 at weight 3 give 20 / 4 =
        // 5, and a lone clip gets its full value at any positive weight.
        value = Sum[p] / w;
        return true;
    }
}

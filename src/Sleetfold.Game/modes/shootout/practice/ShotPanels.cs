using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// The two side panels and the shot button: parked off screen until the line is crossed, slid in for the shot,
/// and slid back out, further, once the shot is over.
/// </summary>
public sealed class ShotPanels(Transform left, Transform right, Transform button)
{
    private const float AwayRate = 6f;

    private static readonly Wait SlideDelay = Wait.Seconds(1f);
    private static readonly Wait SlideStep = Wait.Seconds(0.001f);

    /// <summary>Where they wait at the start: <see cref="StartFinish.Parked"/> pixels off screen.</summary>
    public void Park(float w, float h)
    {
        left.Position = new Vector3(-StartFinish.Parked, h / 2f, 0f);
        right.Position = new Vector3(w + StartFinish.Parked, h / 2f, 0f);
        button.Position = new Vector3(w / 2f, h + StartFinish.Parked, 0f);
    }

    /// <summary>A second after it starts, eases them in by steps (the screen's size read then).</summary>
    public IEnumerator SlideIn(Scene scene)
    {
        yield return SlideDelay;
        float w = scene.ScreenWidth, h = scene.ScreenHeight;
        var leftAt = new Vector3(w / 8f, h / 2f, 0f);
        var rightAt = new Vector3(w - w / 8f, h / 2f, 0f);
        var buttonAt = new Vector3(w / 2f, 0.9f * h, 0f);
        for (int i = 0; i < StartFinish.SlideSteps; i++)
        {
            left.Position = Vector3.Lerp(left.Position, leftAt, StartFinish.SlideShare);
            right.Position = Vector3.Lerp(right.Position, rightAt, StartFinish.SlideShare);
            button.Position = Vector3.Lerp(button.Position, buttonAt, StartFinish.SlideShare);
            yield return SlideStep;
        }
    }

    /// <summary>One frame of the way back out, twice as far off screen as they waited.</summary>
    public void Away(float dt, float w, float h)
    {
        left.Position = MathEx.Approach(left.Position, new Vector3(-2f * StartFinish.Parked, h / 2f, 0f), AwayRate, dt);
        right.Position = MathEx.Approach(right.Position, new Vector3(w + 2f * StartFinish.Parked, h / 2f, 0f), AwayRate, dt);
        button.Position = MathEx.Approach(button.Position, new Vector3(w / 2f, h + 2f * StartFinish.Parked, 0f), AwayRate, dt);
    }
}

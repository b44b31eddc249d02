using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>Once the shot is over, slides the two panels and the shot button back off screen where they came from.</summary>
public sealed class ShotControlsPark(Transform sliderLeft, Transform sliderRight, Transform shotUi)
{
    private const float Rate = 6f;

    public void Tick(float dt, float w, float h)
    {
        sliderLeft.Position = MathEx.Approach(sliderLeft.Position, new Vector3(-2f * StartFinish.Parked, h / 2f, 0f), Rate, dt);
        sliderRight.Position = MathEx.Approach(sliderRight.Position, new Vector3(w + 2f * StartFinish.Parked, h / 2f, 0f), Rate, dt);
        shotUi.Position = MathEx.Approach(shotUi.Position, new Vector3(w / 2f, h + 2f * StartFinish.Parked, 0f), Rate, dt);
    }
}

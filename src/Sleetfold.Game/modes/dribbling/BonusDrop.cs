using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The shooting levels' "+n": it drops by a twentieth of the screen and shrinks a little, then goes.</summary>
public sealed class BonusDrop
{
    private readonly BonusText _text = new();
    private Scene _scene = null!;

    /// <summary>The text's local start position and the drop from it.</summary>
    public Vector3 Start { get; private set; }
    public Vector3 Offset { get; private set; }

    /// <summary>Finds the text and sizes it for the screen's height.</summary>
    public void Attach(Component owner)
    {
        _scene = owner.Scene;
        _text.Attach(owner);
        float h = owner.Scene.ScreenHeight * 10f / 480f * 0.05f;
        _text.SetStartScale(new Vector3(h, h, 0f));
        Start = _text.Transform.LocalPosition;
        Offset = new Vector3(0f, -(ScreenPositions.Height(owner.Scene) / 20), 0f);
    }

    public void Begin(float bonus) => _text.Show(bonus);

    public IEnumerator Fly()
    {
        Transform t = _text.Transform;
        t.LocalPosition = Start;
        t.LocalScale = _text.StartScale;
        Vector3 end = Start + Offset;
        Vector3 endScale = _text.StartScale * 0.9f;
        float drop = 0.99f * (ScreenPositions.Height(_scene) / 20);
        while (MathF.Abs(Start.Y) - MathF.Abs(t.LocalPosition.Y) < drop)
        {
            t.LocalPosition += (end - t.LocalPosition) * MathEx.Clamp01(3f * _scene.Time.FixedDeltaTime);
            t.LocalScale += (endScale - t.LocalScale) * MathEx.Clamp01(2f * _scene.Time.FixedDeltaTime);
            yield return null;
        }
        _text.SetActive(false);
    }
}

using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.Time;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The dodge game's "+n": from mid-screen toward the score, growing to twice its size, hidden while paused.</summary>
public sealed class BonusFlight
{
    private readonly BonusText _text = new();
    private GameTime _time = null!;

    /// <summary>The text's path in screen pixels.</summary>
    public Vector3 Start { get; private set; }
    public Vector3 End { get; private set; }

    /// <summary>A text is on its way.</summary>
    public bool Flying { get; private set; }

    public void Attach(Component owner)
    {
        _time = owner.Time;
        _text.Attach(owner);
        float w = owner.Scene.ScreenWidth, h = owner.Scene.ScreenHeight;
        Start = new Vector3(w * 0.5f, h * 0.6f, 0f);
        End = owner.FindRequired(SharedNames.ScoreMain).Transform.Position + new Vector3(w * 0.05f, -h * 0.2f, 0f);
    }

    /// <summary>Shows the text with this bonus at the start of its path; <see cref="Fly"/> then moves it.</summary>
    public void Begin(float bonus)
    {
        _text.Show(bonus);
        Flying = true;
    }

    /// <summary>Each frame a fixed fraction of the way (not scaled by the frame time), until it arrives and goes.</summary>
    public IEnumerator Fly()
    {
        Transform t = _text.Transform;
        t.Position = Start;
        t.LocalScale = _text.StartScale;
        Vector3 endScale = _text.StartScale * 2f;
        while (Vector3.Distance(t.Position, End) > 0.1f)
        {
            float f = MathEx.Clamp01(_time.FixedDeltaTime);
            t.Position += (End - t.Position) * f;
            t.LocalScale += (endScale - t.LocalScale) * f;
            yield return null;
        }
        Flying = false;
        _text.SetActive(false);
    }

    // The text flies on at its own pace while the game is paused, out of sight behind the paused screen's
    // buttons, and shows again on resume if it has not arrived.
    public void FollowPause(bool paused)
    {
        if (Flying && _text.ActiveSelf == paused) _text.SetActive(!paused);
    }

    /// <summary>Takes the text off the screen at once; the owner stops the flight's routine.</summary>
    public void Clear()
    {
        Flying = false;
        _text.SetActive(false);
    }
}

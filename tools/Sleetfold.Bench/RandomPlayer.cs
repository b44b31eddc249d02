/*
 * Plays at random through the engine's input path, one Feed call per frame. Feed runs the pointer
 * and the key as two independent gestures, each kept across frames by its own countdown, so one
 * press and one key can overlap. For a tap, PickButton picks a target from the overlay if there is
 * one, otherwise from the active scene. The choices share one seeded generator, and how many
 * numbers are drawn depends on the buttons present, so a run repeats only if the scenes do too.
 */
using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;

namespace Sleetfold.Bench;

/// <summary>
/// A seeded random player: pointer presses and drags anywhere, taps on random active buttons (held a while on
/// buttons that act while held) and key presses, fed through the engine's input path. <see cref="ButtonBias"/>
/// weighs taps on buttons.
/// </summary>
public sealed class RandomPlayer(GameEngine engine, int seed)
{
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.W, Key.S, Key.Space, Key.Enter, Key.C, Key.Escape];
    private readonly Random _rng = new(seed);
    private readonly List<UIButton> _buttons = [];
    private readonly List<UIHoldButton> _holds = [];
    private int _pointerFramesLeft;
    private Vector2 _pointer, _drift;
    private Key? _heldKey;
    private int _keyFramesLeft;

    public double ButtonBias { get; set; } = 0.3;
    public long Taps { get; private set; }
    public long Drags { get; private set; }
    public long KeyPresses { get; private set; }

    /// <summary>Feeds this frame's input; call before each engine frame.</summary>
    public void Feed()
    {
        InputState input = engine.Input;
        Vector2 screen = engine.ActiveScene?.ScreenSize ?? new Vector2(1280, 720);
        // A gesture in progress blocks a new one. A count of 1 set at the press means the release
        // comes on the next Feed, never in the same frame.
        if (_pointerFramesLeft > 0)
        {
            _pointer = Vector2.Clamp(_pointer + _drift, Vector2.Zero, screen);
            input.FeedPointerMove(_pointer);
            if (--_pointerFramesLeft == 0) input.FeedPointerRelease(_pointer);
        }
        else if (_rng.NextDouble() < 0.05)
        {
            // With the default bias, an idle frame starts a tap with a chance of 0.05 × 0.3 =
            // 1.5%. When no button qualifies, the null result falls through to a drag.
            if (_rng.NextDouble() < ButtonBias && PickButton(out bool held) is { } at)
            {
                _pointer = at;
                _drift = Vector2.Zero;
                _pointerFramesLeft = held ? 1 + _rng.Next(60) : 1;
                Taps++;
            }
            else
            {
                _pointer = new Vector2((float)_rng.NextDouble() * screen.X, (float)_rng.NextDouble() * screen.Y);
                // Up to 15 units per frame along each axis, in either direction.
                _drift = new Vector2((float)(_rng.NextDouble() - 0.5) * 30f, (float)(_rng.NextDouble() - 0.5) * 30f);
                _pointerFramesLeft = 1 + _rng.Next(40);
                Drags++;
            }
            input.FeedPointerMove(_pointer);
            input.FeedPointerPress(_pointer);
        }

        if (_heldKey is { } key)
        {
            if (--_keyFramesLeft <= 0) { input.FeedKeyRelease(key); _heldKey = null; }
        }
        else if (_rng.NextDouble() < 0.02)
        {
            key = Keys[_rng.Next(Keys.Length)];
            input.FeedKeyPress(key);
            _heldKey = key;
            _keyFramesLeft = 1 + _rng.Next(60);
            KeyPresses++;
        }
    }

    private Vector2? PickButton(out bool held)
    {
        held = false;
        _buttons.Clear();
        _holds.Clear();
        (engine.Overlay ?? engine.ActiveScene)?.FindComponents(_buttons);
        (engine.Overlay ?? engine.ActiveScene)?.FindComponents(_holds);
        // The UIRect test also protects the return below, which dereferences the chosen button's
        // rect without a check.
        _buttons.RemoveAll(b => !b.IsActiveAndEnabled || !b.Interactable || b.GetComponent<UIRect>() is null);
        _holds.RemoveAll(b => !b.IsActiveAndEnabled || !b.Interactable || b.GetComponent<UIRect>() is null);
        int count = _buttons.Count + _holds.Count;
        if (count == 0) return null;
        int pick = _rng.Next(count);
        // One draw covers both lists end to end: with 3 buttons and 2 hold buttons, pick 4 means
        // _holds[1].
        held = pick >= _buttons.Count;
        Selectable chosen = held ? _holds[pick - _buttons.Count] : _buttons[pick];
        return chosen.GetComponent<UIRect>()!.ScreenCenter;
    }
}

using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// The keyboard and gamepad focus of a scene: one widget of the ruling <see cref="FocusScope"/> at a time,
/// moved by the arrow keys, the d-pad and the left stick toward the nearest widget that way, by Tab in reading
/// order, pressed by Enter, Space or the pad's south button, and left by a back press. It reaches only what a
/// tap could (active, interactable, its centre on the canvas and not covered), so a key never does more than
/// the pointer. A ring (<see cref="FocusRing"/>) shows the focus while the player uses keys or a pad; the
/// pointer hides it and lets go of the focus, so the next press starts again from the scope's first widget.
/// Runs after the pointer has been sent to the widgets, before the update hooks.
/// </summary>
public sealed class UIFocus : ISceneSystem
{
    /// <summary>
    /// A widget lies that way when it is within 45° of the direction pressed (sideways at most its distance along);
    /// only when none does, within the wider cone of about 68° (two and a half times).
    /// </summary>
    private const float NarrowSlope = 1f;
    private const float WideSlope = 2.5f;
    /// <summary>Of those, the nearest wins, sideways distance counting twice.</summary>
    private const float SidewaysWeight = 1f;
    /// <summary>Centres closer than this in height, in pixels, read as one row.</summary>
    private const float RowTolerance = 12f;

    private readonly Scene _scene;
    private readonly List<FocusScope> _scopes = new(8);
    private readonly List<UITextField> _fields = new(2);
    private readonly List<Selectable> _all = new(64);
    private readonly List<Selectable> _candidates = new(64);
    private readonly NavigationInput _nav = new();
    private FocusScope? _scope;
    private Selectable? _focused;
    private Selectable? _pending;
    private Vector2 _lastCentre;
    private FocusRing? _ring;

    public UIFocus(Scene scene) => _scene = scene;

    /// <summary>The focused widget, or null.</summary>
    public Selectable? Focused => _focused;

    /// <summary>The scope that holds the focus now, or null.</summary>
    public FocusScope? Scope => _scope;

    /// <summary>Whether the ring is up: a focused widget while the player uses keys or a pad.</summary>
    public bool ShowsRing => _focused is not null && _scene.Input.IsNavigating;

    internal void Register(FocusScope scope)
    {
        if (!_scopes.Contains(scope)) _scopes.Add(scope);
    }

    internal void Unregister(FocusScope scope) => _scopes.Remove(scope);

    internal void Register(UITextField field)
    {
        if (!_fields.Contains(field)) _fields.Add(field);
    }

    internal void Unregister(UITextField field) => _fields.Remove(field);

    internal void Request(FocusScope scope, Selectable? target)
    {
        if (target is null || !scope.Holds(target)) return;
        if (scope == _scope) _pending = target;
    }

    internal void Process(InputState input, float realDeltaTime)
    {
        FocusScope? scope = Ruling();
        // A text field of the ruling scope takes the typing first: its Backspace, Space and Enter are not the focus's.
        if (scope is not null) Type(scope, input);
        _nav.Read(input, realDeltaTime);
        if (scope != _scope)
        {
            if (_scope is not null && !_scope.IsDestroyed) _scope.LastFocused = _focused;
            _scope = scope;
            Drop();
            _pending = scope?.LastFocused ?? scope?.FirstFocus;
        }
        if (scope is null)
        {
            _ring?.Refresh();
            return;
        }
        EnsureRing(scope);
        Navigate(input, scope);
        _ring!.Refresh();
    }

    private void Type(FocusScope scope, InputState input)
    {
        foreach (UITextField field in _fields)
            if (!field.IsDestroyed && field.IsActiveAndEnabled && scope.Holds(field.Transform))
            {
                field.TakeTyping(input);
                return;
            }
    }

    private void Navigate(InputState input, FocusScope scope)
    {
        if (!input.IsNavigating)
        {
            // The pointer is in use: the focus goes, the next key press starts from the scope's first widget.
            if (_focused is not null) Drop();
            return;
        }
        if (_focused is not null && !IsCandidate(_focused, scope)) Drop();
        // A press that brings the ring up only shows where the focus is; the next one moves it.
        bool wasShown = _focused is not null;
        if (_pending is not null && IsCandidate(_pending, scope))
        {
            _focused = _pending;
            _pending = null;
        }
        if (_focused is null && _pending is null) _focused = Pick(scope);

        if (_nav.Move != NavigationMove.None)
        {
            // A widget asked for that never came: the player's press decides.
            if (_focused is null) (_pending, _focused) = (null, Pick(scope));
            else if (wasShown) Step(_nav.Move, scope);
            NavigationInput.ConsumeMove(input);
        }
        if (_nav.SubmitPressed && _focused is UIButton or UIChoice)
        {
            NavigationInput.ConsumeBinding(input, NavigationInput.Submit);
            if (_focused is UIButton button) button.Press();
            else ((UIChoice)_focused).Press();
        }
        if (_nav.BackPressed && GoBack(scope)) NavigationInput.ConsumeBinding(input, NavigationInput.Back);
        if (_focused is not null) _lastCentre = CentreOf(_focused);
    }

    /// <summary>Whether the focus could go to this widget now.</summary>
    public bool IsCandidate(Selectable s, FocusScope scope)
    {
        if (s.IsDestroyed || !s.IsActiveAndEnabled || !s.Navigable || !s.IsInteractable || !scope.Holds(s)) return false;
        if (s.GetComponent<UIRect>() is not { } rect) return false;
        Vector2 c = rect.ScreenCenter;
        if (c.X < 0f || c.Y < 0f || c.X > _scene.ScreenWidth || c.Y > _scene.ScreenHeight) return false;
        Graphic? hit = _scene.GetSystem<UIEventSystem>()?.HitTest(c);
        return hit is not null && OwnerOf(hit.GameObject) == s;
    }

    private FocusScope? Ruling()
    {
        FocusScope? best = null;
        foreach (FocusScope s in _scopes)
            if (!s.IsDestroyed && s.IsActiveAndEnabled && (best is null || s.Priority >= best.Priority)) best = s;
        return best;
    }

    private void Drop()
    {
        if (_focused is not null && !_focused.IsDestroyed) _lastCentre = CentreOf(_focused);
        _focused = null;
    }

    private void EnsureRing(FocusScope scope)
    {
        if (_ring is null || _ring.IsDestroyed) _ring = FocusRing.Create(_scene, this);
        _ring.Style(scope);
    }

    // The scope's first widget, else the one nearest where the focus last was.
    private Selectable? Pick(FocusScope scope)
    {
        if (scope.FirstFocus is { } first && IsCandidate(first, scope)) return first;
        Gather(scope);
        Selectable? best = null;
        float bestDistance = float.MaxValue;
        foreach (Selectable s in _candidates)
        {
            float d = Vector2.DistanceSquared(CentreOf(s), _lastCentre);
            if (d < bestDistance) (best, bestDistance) = (s, d);
        }
        return best;
    }

    private void Step(NavigationMove move, FocusScope scope)
    {
        Selectable from = _focused!;
        if (move is NavigationMove.Left or NavigationMove.Right && from is IFocusAdjustable adjustable
            && adjustable.Adjust(move == NavigationMove.Left ? -1 : 1)) return;
        Gather(scope);
        Selectable? to = move switch
        {
            NavigationMove.Next => InReadingOrder(from, forward: true),
            NavigationMove.Previous => InReadingOrder(from, forward: false),
            _ => Toward(from, move),
        };
        if (to is not null) _focused = to;
    }

    private Selectable? Toward(Selectable from, NavigationMove move)
    {
        Vector2 dir = move switch
        {
            NavigationMove.Up => Vector2.UnitY,
            NavigationMove.Down => -Vector2.UnitY,
            NavigationMove.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        Vector2 origin = CentreOf(from);
        return Nearest(from, origin, dir, NarrowSlope) ?? Nearest(from, origin, dir, WideSlope);
    }

    private Selectable? Nearest(Selectable from, Vector2 origin, Vector2 dir, float slope)
    {
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (Selectable s in _candidates)
        {
            if (s == from) continue;
            Vector2 d = CentreOf(s) - origin;
            float along = Vector2.Dot(d, dir);
            if (along <= 1f) continue;
            float sideways = MathF.Abs(d.X * dir.Y - d.Y * dir.X);
            if (sideways > along * slope) continue;
            float score = d.Length() + SidewaysWeight * sideways;
            if (score < bestScore) (best, bestScore) = (s, score);
        }
        return best;
    }

    // Reading order: rows from the top down, each from left to right; it wraps round at either end.
    private Selectable? InReadingOrder(Selectable from, bool forward)
    {
        Vector2 origin = CentreOf(from);
        Selectable? next = null, wrap = null;
        foreach (Selectable s in _candidates)
        {
            if (s == from) continue;
            Vector2 c = CentreOf(s);
            bool after = forward ? ReadsBefore(origin, c) : ReadsBefore(c, origin);
            if (after && (next is null || (forward ? ReadsBefore(c, CentreOf(next)) : ReadsBefore(CentreOf(next), c)))) next = s;
            if (wrap is null || (forward ? ReadsBefore(c, CentreOf(wrap)) : ReadsBefore(CentreOf(wrap), c))) wrap = s;
        }
        return next ?? wrap;
    }

    private static bool ReadsBefore(Vector2 a, Vector2 b) =>
        MathF.Abs(a.Y - b.Y) > RowTolerance ? a.Y > b.Y : a.X < b.X;

    private bool GoBack(FocusScope scope)
    {
        foreach (UIButton b in scope.BackButtons)
        {
            if (!IsOnScreen(b)) continue;
            b.Press();
            return true;
        }
        if (scope.Back is null) return false;
        scope.Back();
        return true;
    }

    // A back button need not be focusable, only on screen and pressable.
    private bool IsOnScreen(UIButton b)
    {
        if (!b.IsActiveAndEnabled || !b.IsInteractable || b.GetComponent<UIRect>() is not { } rect) return false;
        Vector2 c = rect.ScreenCenter;
        return c.X >= 0f && c.Y >= 0f && c.X <= _scene.ScreenWidth && c.Y <= _scene.ScreenHeight;
    }

    private void Gather(FocusScope scope)
    {
        _all.Clear();
        _candidates.Clear();
        _scene.FindComponents(_all);
        foreach (Selectable s in _all)
            if (IsCandidate(s, scope)) _candidates.Add(s);
    }

    private static Vector2 CentreOf(Selectable s) => s.GetComponent<UIRect>()?.ScreenCenter ?? Vector2.Zero;

    private static Selectable? OwnerOf(GameObject go)
    {
        for (Transform? t = go.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Selectable>() is { } s) return s;
        return null;
    }
}

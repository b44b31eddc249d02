using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Controls;

/// <summary>
/// Both players' bindings as the player set them: for each action of each player the key and the pad button
/// chosen on the controls page, over <see cref="DefaultControls"/>. A chosen key replaces the action's keys (the
/// default's second key goes with it), a chosen button its buttons; a stick's lean stays. Immutable, compared by
/// value, so settings holding it compare as before.
/// </summary>
public sealed class ControlSet : IEquatable<ControlSet>
{
    private const int Players = InputState.MaxPlayers;
    private static readonly int Slots = Players * ActionTable.Count;

    // After Slots, which it is sized by.
    public static ControlSet Defaults { get; } = new(new Key[Slots], new PadButton[Slots]);

    // Key.None and PadButton.None: the default's.
    private readonly Key[] _keys;
    private readonly PadButton[] _pads;

    private ControlSet(Key[] keys, PadButton[] pads)
    {
        _keys = keys;
        _pads = pads;
    }

    public bool IsDefault => Array.TrueForAll(_keys, k => k == Key.None) && Array.TrueForAll(_pads, p => p == PadButton.None);

    /// <summary>The key the player chose for the action, or <see cref="Key.None"/> while it keeps its default.</summary>
    public Key ChosenKey(int player, PlayerAction action) => _keys[Slot(player, action)];

    /// <summary>The pad button the player chose for the action, or <see cref="PadButton.None"/> while it keeps its default.</summary>
    public PadButton ChosenPad(int player, PlayerAction action) => _pads[Slot(player, action)];

    public InputBinding Binding(int player, PlayerAction action)
    {
        InputBinding b = DefaultControls.Of(player, action);
        Key key = ChosenKey(player, action);
        PadButton pad = ChosenPad(player, action);
        if (key != Key.None) b = b with { Key = key, AltKey = Key.None };
        if (pad != PadButton.None) b = b with { Pad = pad, AltPad = PadButton.None };
        return b;
    }

    /// <summary>A player's whole table, indexed by action, as <see cref="PlayerInput.Bind"/> takes it.</summary>
    public InputBinding[] Table(int player)
    {
        var table = new InputBinding[ActionTable.Count];
        for (int a = 0; a < table.Length; a++) table[a] = Binding(player, (PlayerAction)a);
        return table;
    }

    /// <summary>The set with the action on this key; its default key alone (with no second one) is kept as the default.</summary>
    public ControlSet WithKey(int player, PlayerAction action, Key key)
    {
        InputBinding d = DefaultControls.Of(player, action);
        return new ControlSet(Put(_keys, Slot(player, action), key == d.Key && d.AltKey == Key.None ? Key.None : key), _pads);
    }

    /// <summary>The set with the action on this pad button; its default button alone is kept as the default.</summary>
    public ControlSet WithPad(int player, PlayerAction action, PadButton button)
    {
        InputBinding d = DefaultControls.Of(player, action);
        return new ControlSet(_keys, Put(_pads, Slot(player, action), button == d.Pad && d.AltPad == PadButton.None ? PadButton.None : button));
    }

    /// <summary>The set with one action back on its default key and button.</summary>
    public ControlSet WithDefault(int player, PlayerAction action) =>
        new(Put(_keys, Slot(player, action), Key.None), Put(_pads, Slot(player, action), PadButton.None));

    /// <summary>The set with every action of one player back on its defaults.</summary>
    public ControlSet WithPlayerDefaults(int player)
    {
        Key[] keys = (Key[])_keys.Clone();
        PadButton[] pads = (PadButton[])_pads.Clone();
        Array.Clear(keys, player * ActionTable.Count, ActionTable.Count);
        Array.Clear(pads, player * ActionTable.Count, ActionTable.Count);
        return new ControlSet(keys, pads);
    }

    public bool Equals(ControlSet? other) =>
        other is not null && _keys.AsSpan().SequenceEqual(other._keys) && _pads.AsSpan().SequenceEqual(other._pads);

    public override bool Equals(object? obj) => Equals(obj as ControlSet);

    public override int GetHashCode()
    {
        var h = new HashCode();
        foreach (Key k in _keys) h.Add(k);
        foreach (PadButton p in _pads) h.Add(p);
        return h.ToHashCode();
    }

    // A copy of the slots with one changed: a set never changes once made.
    private static T[] Put<T>(T[] slots, int slot, T value)
    {
        var copy = (T[])slots.Clone();
        copy[slot] = value;
        return copy;
    }

    private static int Slot(int player, PlayerAction action) => Math.Clamp(player, 0, Players - 1) * ActionTable.Count + (int)action;
}

using System.Numerics;

namespace Sleetfold.Engine.Input;

/// <summary>
/// One player's controls: a table of bindings, one per action of the game (the game numbers its actions and
/// hands the table over), read against the shared keyboard and this player's own pad. "Is player N's action A
/// pressed this frame" is <c>input.Player(N).IsDown(A)</c>. An action the table does not hold reads as never pressed.
/// </summary>
public sealed class PlayerInput
{
    private readonly InputState _input;
    private InputBinding[] _bindings = [];

    internal PlayerInput(InputState input, int index)
    {
        _input = input;
        Index = index;
    }

    /// <summary>0 for the first player, 1 for the second.</summary>
    public int Index { get; }

    /// <summary>The pad serving this player, or -1 while none is.</summary>
    public int Pad => _input.PadOf(Index);

    /// <summary>Whether this player's pad went away this frame.</summary>
    public bool PadLeft => _input.PadLeftThisFrame(Index);

    /// <summary>How many actions the table holds (0 until the game hands one over).</summary>
    public int ActionCount => _bindings.Length;

    /// <summary>Counts up at every change of the table, so what shows a binding can tell it changed.</summary>
    public int Version { get; private set; }

    /// <summary>Takes a whole table (copied), indexed by the game's action numbers.</summary>
    public void Bind(ReadOnlySpan<InputBinding> table)
    {
        if (table.SequenceEqual(_bindings)) return;
        _bindings = table.ToArray();
        Version++;
    }

    public InputBinding Binding(int action) => (uint)action < (uint)_bindings.Length ? _bindings[action] : default;

    public bool IsDown(int action) => Binding(action).IsDown(_input, Pad);
    public bool IsHeld(int action) => Binding(action).IsHeld(_input, Pad);
    public bool IsUp(int action) => Binding(action).IsUp(_input, Pad);

    /// <summary>A stick of this player's pad; centred while they have none.</summary>
    public Vector2 Stick(PadStick stick) => _input.Stick(Pad, stick);
}

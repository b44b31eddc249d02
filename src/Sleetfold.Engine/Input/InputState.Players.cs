namespace Sleetfold.Engine.Input;

/// <summary>
/// The players' part of the frame's input: who holds which pad, and each player's actions through their own bindings
/// (<see cref="Player"/>). The keyboard is shared: each player's bindings name keys of their own.
/// </summary>
public sealed partial class InputState
{
    public const int MaxPlayers = 2;

    private readonly PadSeats _seats = new(MaxPlayers);
    private PlayerInput[]? _players;

    /// <summary>A player's pad went away (unplugged, switched off, out of battery): raised at the start of the frame it is seen, with the player's index.</summary>
    public event Action<int>? PadLeft;

    /// <summary>Player <paramref name="index"/> (0 is the first player): their pad and their actions.</summary>
    public PlayerInput Player(int index)
    {
        _players ??= [new PlayerInput(this, 0), new PlayerInput(this, 1)];
        return _players[Math.Clamp(index, 0, MaxPlayers - 1)];
    }

    /// <summary>The pad serving a player, or -1.</summary>
    public int PadOf(int player) => (uint)player < MaxPlayers ? _seats.PadOf(player) : -1;

    /// <summary>The player a pad serves, or -1.</summary>
    public int PlayerOfPad(int pad) => IsPad(pad) ? _seats.PlayerOf(pad) : -1;

    /// <summary>Whether this player's pad went away this frame.</summary>
    public bool PadLeftThisFrame(int player) => (uint)player < MaxPlayers && _seats.Left(player);

    private void BeginSeatFrame() => _seats.BeginFrame();

    private void SeatPad(int pad) => _seats.Seat(pad);

    private void UnseatPad(int pad)
    {
        int player = _seats.Unseat(pad);
        if (player >= 0) PadLeft?.Invoke(player);
    }
}

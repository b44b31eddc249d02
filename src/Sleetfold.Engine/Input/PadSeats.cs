namespace Sleetfold.Engine.Input;

/// <summary>
/// Which pad serves which player: a pad takes the first free seat at its first press, keeps it until it goes away,
/// and a pad that comes (back) later takes whichever seat is free then. Pads beyond the seats serve no player.
/// </summary>
internal sealed class PadSeats
{
    private readonly int[] _padOf;
    private readonly int[] _playerOf = new int[InputState.MaxPads];
    private readonly bool[] _left;

    public PadSeats(int players)
    {
        _padOf = new int[players];
        _left = new bool[players];
        Array.Fill(_padOf, -1);
        Array.Fill(_playerOf, -1);
    }

    /// <summary>The pad of a player, or -1 while none is theirs.</summary>
    public int PadOf(int player) => _padOf[player];

    /// <summary>The player a pad serves, or -1.</summary>
    public int PlayerOf(int pad) => _playerOf[pad];

    /// <summary>Whether the player's pad went away this frame.</summary>
    public bool Left(int player) => _left[player];

    public void BeginFrame() => Array.Clear(_left);

    public void Seat(int pad)
    {
        if (_playerOf[pad] >= 0) return;
        int free = Array.IndexOf(_padOf, -1);
        if (free < 0) return;
        _padOf[free] = pad;
        _playerOf[pad] = free;
    }

    /// <summary>Frees the pad's seat; the player it served, or -1.</summary>
    public int Unseat(int pad)
    {
        int player = _playerOf[pad];
        if (player < 0) return -1;
        _playerOf[pad] = -1;
        _padOf[player] = -1;
        _left[player] = true;
        return player;
    }
}

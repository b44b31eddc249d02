namespace Sleetfold.Content.Arena;

/// <summary>What a full rink comes with; scenes that look at a small part of it may drop the rest.</summary>
public sealed record ArenaOptions(bool Goals = true, bool Stands = true, bool Crowd = true, bool Building = true, bool Light = true)
{
    public static readonly ArenaOptions Full = new();
}

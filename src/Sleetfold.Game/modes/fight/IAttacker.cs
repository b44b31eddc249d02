namespace Sleetfold.Game.Modes.Fight;

/// <summary>What a head trigger's handler needs of the fighter whose fist just landed.</summary>
public interface IAttacker
{
    /// <summary>The move code of its last punch; the hit that it makes consumes it (−1).</summary>
    int mainState { get; set; }

    /// <summary>Health-bar units one of its punches takes.</summary>
    float power { get; }
}

namespace Sleetfold.Game.Hud;

/// <summary>A game scene's pause as its paused screen follows it: the HUD's, or a scene's own (the fight's).</summary>
public interface IPausable
{
    bool IsPaused { get; }
}

namespace Sleetfold.Game.Controls;

/// <summary>One action as the controls page and the settings file name it, and where it is live.</summary>
public readonly record struct ActionInfo(PlayerAction Action, string FileName, string Label, string Game, ActionGroups Groups);

namespace Sleetfold.Engine.Platform;

/// <summary>One line on the notice board: its text, how long it has shown (real seconds) and a number no other notice has.</summary>
public readonly record struct Notice(string Text, float Age, int Id);

using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>A marker a practice scene may carry; it does nothing, by design.</summary>
public sealed class UpdateMove : Component;

using System.Numerics;

namespace Sleetfold.Game.Frontend;

/// <summary>Where the menu's notice stands: its centre and size in screen pixels (a zero size leaves it as built).</summary>
public readonly record struct NoticePlace(Vector2 Position, Vector2 Size);

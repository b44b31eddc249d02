using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Frontend;

/// <summary>One line of the controls page: the action's name, its key button and its pad button with their captions.</summary>
public sealed record ControlRow(GameObject Line, UIText Label, UIButton Key, UIText KeyText, UIButton Pad, UIText PadText);

using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Support;

/// <summary>A component with no behaviour, to own routines in tests.</summary>
public sealed class BareComponent : Component;

using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Rendering;

/// <summary>A light shining along its object's +z, plus the scene's ambient term.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public Color Ambient { get; set; } = new(0.35f, 0.38f, 0.45f);
}

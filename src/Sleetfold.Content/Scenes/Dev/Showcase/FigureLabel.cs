using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Content.Scenes.Dev.Showcase;

/// <summary>A screen label that stays above a figure and shows the clip its reel is playing.</summary>
public sealed class FigureLabel : Component
{
    public Transform? Figure { get; set; }
    public ClipReel? Reel { get; set; }
    public UIText? Text { get; set; }

    /// <summary>Metres above the figure's origin the label hangs (above the helmet).</summary>
    public float Height { get; set; } = 2.08f;

    private Camera? _camera;

    // After the camera has moved and the figures are posed.
    public override int ExecutionOrder => 900;

    protected override void Start() => _camera = Camera.Main(Scene);

    protected override void LateUpdate()
    {
        if (Text is null || Figure is null || _camera is null) return;
        // State names are the controller's own strings: nothing is built per frame.
        if (Reel is not null) Text.Text = Reel.CurrentState;
        Vector3 screen = _camera.WorldToScreenPoint(Figure.Position + new Vector3(0f, Height, 0f), Scene.ScreenSize);
        Transform.Position = new Vector3(MathF.Round(screen.X), MathF.Round(screen.Y), 0f);
    }
}

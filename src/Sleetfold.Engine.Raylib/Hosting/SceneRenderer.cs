using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.Raylib.UI;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using RL = Raylib_cs.Raylib;
using Camera = Sleetfold.Engine.Rendering.Camera;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// Draws a frame at the engine's drawing point: the 3D view through the main camera over the whole window
/// (from a still copy while it shows the same picture frame after frame, <see cref="StillWorld"/>), then the UI in hierarchy order, clipped to the letterbox that fits the scene's canvas into the window
/// (backdrops that cover the canvas carry on over the bars); then any overlay, and the notice board over
/// all of it.
/// Call between BeginDrawing and EndDrawing.
/// </summary>
public sealed class SceneRenderer : IFrameRenderer, IDisposable
{
    private readonly GpuResources _gpu = new();
    private readonly WorldRenderer _world;
    private readonly FontSet _fonts;
    private readonly UiImageRenderer _images;
    private readonly UiTextRenderer _texts;
    private readonly NoticeRenderer _notices;
    private readonly UiBatchState _uiBatch = new();
    // SLEETFOLD_REDRAW=frames draws every frame whole (a still world from its copy, all of the UI), =all every
    // frame afresh: to compare against, or for a window system that loses the back buffer at a swap after all.
    private static readonly string? Redraw = Environment.GetEnvironmentVariable("SLEETFOLD_REDRAW");
    private readonly StillWorld _still = new(Redraw != "all" && GlRendererInfo.Samples() <= 1);
    private readonly KeptFrame _kept = new(Redraw is not ("all" or "frames") && OperatingSystem.IsLinux() && GlRendererInfo.IsSoftware(GlRendererInfo.Renderer()));
    private Scene? _lastScene;
    // Whether the current scene's world has been drawn since it was loaded.
    private bool _worldDrawn;
    private bool _disposed;
    private readonly List<UIText> _toWarm = new(64);

    public SceneRenderer(string fontDirectory)
    {
        _world = new WorldRenderer(_gpu);
        _fonts = new FontSet(fontDirectory);
        _images = new UiImageRenderer(_gpu, _uiBatch);
        _texts = new UiTextRenderer(_fonts, _uiBatch);
        _notices = new NoticeRenderer(_fonts, _uiBatch.Out);
    }

    /// <summary>The letterbox of the last frame drawn, for mapping the mouse onto the canvas.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>Frames this renderer has drawn (cleared and painted); a host clears a frame it did not draw.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Clears a frame in which no scene was drawn, so the window never shows a stale buffer.</summary>
    public void ClearUndrawn()
    {
        FrameClear.Clear(Raylib_cs.Color.Black);
        _kept.Forget();
    }

    public int UploadedMeshes => _gpu.MeshCount;
    public int UploadedTextures => _gpu.TextureCount;

    /// <summary>The letterbox for a scene in the current window.</summary>
    public static Letterbox FitWindow(Scene scene) => Letterbox.Fit(scene.ScreenSize, WindowSize());

    public void Render(Scene scene)
    {
        if (scene != _lastScene)
        {
            _lastScene = scene;
            _worldDrawn = false;
            _still.Forget();
            _kept.Forget();
            _texts.Clear();
            _gpu.BeginScene();
            WantFontsOf(scene);
        }

        Vector2 window = WindowSize();
        var renderScale = new Vector2(RL.GetRenderWidth() / MathF.Max(1f, window.X), RL.GetRenderHeight() / MathF.Max(1f, window.Y));
        Letterbox box = Letterbox.Fit(scene.ScreenSize, window);
        Letterbox = box;

        Camera? camera = Camera.Main(scene);
        FramesDrawn++;

        // A modal overlay (a full-screen advert) is drawn over the frozen game. What an opaque backdrop over
        // the whole window hides is not drawn at all: on a software renderer every hidden pixel is still paid
        // for. The world of a scene is drawn at least once first, so its first uploads stay in its load frame
        // (under the entry cover) instead of landing in the frame the cover lifts.
        var layers = new UiLayers(scene, box, scene.Engine.Overlay, window);
        bool drawsWorld = camera is not null && (!_worldDrawn || (layers.OverlayCover < 0 && layers.SceneCover < 0));
        bool still = drawsWorld && _world.Prepare(scene, camera!, box, window, renderScale);
        if (!still) _still.Forget();

        // A still world where the back buffer keeps the last frame: only what the UI changes since needs drawing,
        // the world back from its copy there and the UI over it (nothing at all when the UI stands still too).
        if (still && _still.Holds && _kept.Holds && DrawChangedUi(in layers))
        {
            WarmOneFont(box);
            return;
        }

        if (drawsWorld)
        {
            DrawWorld(still);
            _worldDrawn = true;
        }
        else
        {
            // The world fills the whole window (a canvas of another shape has the world in its bars), so a
            // clear is enough: a rectangle over the window would be a full pass of pixels on a software renderer.
            FrameClear.Clear(WorldRenderer.ToRaylib(camera is null ? new Mathematics.Color(0.05f, 0.07f, 0.12f) : FrameLighting.ClearColorOf(camera)));
        }
        _kept.Drew(DrawUiLayers(in layers, dry: false, limit: null));
        WarmOneFont(box);
    }

    /// <summary>Something else drew into the window since this renderer's last frame: its back buffer is not that frame any more.</summary>
    public void ScreenTouched() => _kept.Forget();

    // A world that shows the same picture two frames running is drawn once more, into the still copy, and shown
    // from it while it stays the same; the first change draws it live again.
    private void DrawWorld(bool still)
    {
        if (_still.Holds)
        {
            _still.Present();
            return;
        }
        if (still && _still.Available)
        {
            _still.BeginCapture(RL.GetRenderWidth(), RL.GetRenderHeight());
            FrameClear.Clear(_world.ClearColor);
            _world.DrawPrepared();
            _still.EndCapture();
            _still.Present();
            return;
        }
        FrameClear.Clear(_world.ClearColor);
        _world.DrawPrepared();
    }

    /// <summary>
    /// Over a kept frame of a still world: a dry pass finds where the UI would come out otherwise than in the
    /// last frame; that rectangle gets the world back from the copy and the UI drawn over it, clipped to it.
    /// False when a whole frame is needed (widgets came or went, or the change covers much of the window).
    /// </summary>
    private bool DrawChangedUi(in UiLayers layers)
    {
        UiStream output = _uiBatch.Out;
        DrawUiLayers(in layers, dry: true, limit: null);
        if (!output.Items.ChangedSince(output.LastItems, out Vector2 min, out Vector2 max)) return false;
        if (max.X < min.X || max.Y < min.Y) return true;
        // Whole pixels around it, with a margin for a smoothed edge.
        Vector2 window = layers.Window;
        int x0 = Math.Max(0, (int)MathF.Floor(min.X) - 2), y0 = Math.Max(0, (int)MathF.Floor(min.Y) - 2);
        int x1 = Math.Min((int)window.X, (int)MathF.Ceiling(max.X) + 2), y1 = Math.Min((int)window.Y, (int)MathF.Ceiling(max.Y) + 2);
        if (x1 <= x0 || y1 <= y0) return true;
        if ((x1 - x0) * (float)(y1 - y0) > 0.5f * window.X * window.Y) return false;
        _still.Present(x0, y0, x1 - x0, y1 - y0, window);
        _kept.Drew(DrawUiLayers(in layers, dry: false, limit: (x0, y0, x1 - x0, y1 - y0)));
        return true;
    }

    /// <summary>The scene's UI unless an overlay hides it, the overlay's, then the notices; returns the pass's fingerprint.</summary>
    private ulong DrawUiLayers(in UiLayers layers, bool dry, (int X, int Y, int Width, int Height)? limit)
    {
        UiStream output = _uiBatch.Out;
        output.Begin(dry, limit);
        if (layers.OverlayCover < 0) DrawUi(layers.Scene, layers.Box, layers.Window, Math.Max(0, layers.SceneCover));
        if (layers.Overlay is not null) DrawUi(layers.Overlay, layers.OverlayBox, layers.Window, Math.Max(0, layers.OverlayCover));
        // Notices for the player (a save that failed) sit over everything, in window pixels.
        _notices.Draw(layers.Scene.Engine.Services.Notices, layers.Window);
        output.End();
        return output.Fingerprint;
    }

    /// <summary>What a frame's UI is drawn from: the scene and any overlay, their letterboxes, and the last widget of each that hides all below it.</summary>
    private readonly struct UiLayers
    {
        public UiLayers(Scene scene, Letterbox box, Scene? overlay, Vector2 window)
        {
            Scene = scene;
            Box = box;
            Overlay = overlay;
            Window = window;
            OverlayBox = overlay is null ? default : Letterbox.Fit(overlay.ScreenSize, window);
            OverlayCover = overlay is null ? -1 : CoverIn(overlay, OverlayBox);
            SceneCover = OverlayCover >= 0 ? -1 : CoverIn(scene, box);
        }

        public Scene Scene { get; }
        public Letterbox Box { get; }
        public Scene? Overlay { get; }
        public Letterbox OverlayBox { get; }
        public Vector2 Window { get; }
        public int OverlayCover { get; }
        public int SceneCover { get; }
    }

    // Every text of a new scene, shown or not yet: the fonts they will be drawn with are made one a frame while
    // the scene's cover is up (its first frames), so the screen that comes out from under it waits for none.
    private void WantFontsOf(Scene scene)
    {
        _toWarm.Clear();
        if (scene.GetSystem<UIEventSystem>()?.Graphics is not { } graphics) return;
        for (int i = 0; i < graphics.Count; i++)
            if (graphics[i] is UIText text && text.FontSize > 0f) _toWarm.Add(text);
    }

    private void WarmOneFont(in Letterbox box)
    {
        while (_toWarm.Count > 0)
        {
            UIText text = _toWarm[^1];
            _toWarm.RemoveAt(_toWarm.Count - 1);
            if (text.IsDestroyed) continue;
            float pixelSize = text.FontSize * MathF.Abs(text.Transform.LossyScale.Y) * box.Scale;
            if (pixelSize < 1f || _fonts.IsMade(text.Weight, pixelSize)) continue;
            _fonts.Pick(text.Weight, pixelSize);
            return;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _texts.Dispose();
        _notices.Dispose();
        _fonts.Dispose();
        _still.Dispose();
        _world.Dispose();
        _gpu.Dispose();
    }

    /// <summary>The index of the last widget of a scene's UI that hides everything drawn before it, or -1.</summary>
    private static int CoverIn(Scene scene, in Letterbox box) =>
        scene.GetSystem<UIEventSystem>()?.Graphics is { } graphics ? OpaqueBackdrop.LastIn(graphics, box) : -1;

    private void DrawUi(Scene scene, in Letterbox box, Vector2 window, int from)
    {
        IReadOnlyList<Graphic>? graphics = scene.GetSystem<UIEventSystem>()?.Graphics;
        if (graphics is null) return;
        UiStream output = _uiBatch.Out;
        if (!output.Dry)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableBackfaceCulling();
        }
        output.BeginClip((int)box.Offset.X, (int)box.Offset.Y, (int)MathF.Ceiling(box.Size.X), (int)MathF.Ceiling(box.Size.Y));
        _uiBatch.Begin(box);
        _images.BeginPass();
        for (int i = from; i < graphics.Count; i++)
        {
            Graphic g = graphics[i];
            if (!g.IsActiveAndEnabled) continue;
            output.BeginItem();
            if (g is UIImage image) _images.Draw(image, box);
            else if (g is UIText text) _texts.Draw(text, box);
            output.EndItem();
        }
        output.EndClip();
        output.BeginItem();
        _images.FillBars(window);
        output.EndItem();
        if (!output.Dry) Rlgl.EnableBackfaceCulling();
    }

    private static Vector2 WindowSize() => new(RL.GetScreenWidth(), RL.GetScreenHeight());
}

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
    private readonly StillWorld _still = new();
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
        _notices = new NoticeRenderer(_fonts);
    }

    /// <summary>The letterbox of the last frame drawn, for mapping the mouse onto the canvas.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>Frames this renderer has drawn (cleared and painted); a host clears a frame it did not draw.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Clears a frame in which no scene was drawn, so the window never shows a stale buffer.</summary>
    public static void ClearUndrawn() => FrameClear.Clear(Raylib_cs.Color.Black);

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
        Scene? overlay = scene.Engine.Overlay;
        Letterbox overlayBox = overlay is null ? default : Letterbox.Fit(overlay.ScreenSize, window);
        int overlayCover = overlay is null ? -1 : CoverIn(overlay, overlayBox);
        int sceneCover = overlayCover >= 0 ? -1 : CoverIn(scene, box);
        if (camera is not null && (!_worldDrawn || (overlayCover < 0 && sceneCover < 0)))
        {
            DrawWorld(scene, camera, box, window, renderScale);
            _worldDrawn = true;
        }
        else
        {
            // The world fills the whole window (a canvas of another shape has the world in its bars), so a
            // clear is enough: a rectangle over the window would be a full pass of pixels on a software renderer.
            FrameClear.Clear(WorldRenderer.ToRaylib(camera is null ? new Mathematics.Color(0.05f, 0.07f, 0.12f) : FrameLighting.ClearColorOf(camera)));
        }

        if (overlayCover < 0) DrawUi(scene, box, window, Math.Max(0, sceneCover));
        if (overlay is not null) DrawUi(overlay, overlayBox, window, Math.Max(0, overlayCover));

        // Notices for the player (a save that failed) sit over everything, in window pixels.
        _notices.Draw(scene.Engine.Services.Notices, window);

        WarmOneFont(box);
    }

    // A world that shows the same picture two frames running is drawn once more, into the still copy, and shown
    // from it while it stays the same; the first change draws it live again.
    private void DrawWorld(Scene scene, Camera camera, in Letterbox box, Vector2 window, Vector2 renderScale)
    {
        bool same = _world.Prepare(scene, camera, box, window, renderScale);
        if (!same) _still.Forget();
        if (_still.Holds)
        {
            _still.Present();
            return;
        }
        if (same && _still.Available)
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
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        RL.BeginScissorMode((int)box.Offset.X, (int)box.Offset.Y, (int)MathF.Ceiling(box.Size.X), (int)MathF.Ceiling(box.Size.Y));
        _uiBatch.Begin(box);
        _images.BeginPass();
        for (int i = from; i < graphics.Count; i++)
        {
            Graphic g = graphics[i];
            if (!g.IsActiveAndEnabled) continue;
            if (g is UIImage image) _images.Draw(image, box);
            else if (g is UIText text) _texts.Draw(text, box);
        }
        RL.EndScissorMode();
        _images.FillBars(window);
        Rlgl.EnableBackfaceCulling();
    }

    private static Vector2 WindowSize() => new(RL.GetScreenWidth(), RL.GetScreenHeight());
}

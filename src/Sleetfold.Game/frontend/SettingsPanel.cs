using System.Globalization;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The settings screen's controller: music and effects volumes, fullscreen, the window's size, the view game 1
/// starts in and "show the tutorial again". Each change takes effect at once; the choices are saved as they are
/// made, the volumes once a slider has been let go for a moment and when the screen closes.
/// </summary>
public sealed class SettingsPanel : Component
{
    public const string TutorialLaterText = "The tutorial shows when you are back at the menu.";
    public const string NoSoundDeviceText = "No sound device found: the game runs silent.";
    public const string MutedText = "Sound is off for this run (--mute).";

    /// <summary>The window sizes offered, those that fit the screen; the window's own size joins them when it is none of these.</summary>
    public static readonly (int Width, int Height)[] SizePresets =
        [(800, 600), (1024, 768), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160)];

    /// <summary>Seconds of real time after the last move of a volume before it is saved.</summary>
    public const float SaveVolumesAfter = 0.4f;

    // Settings of the scene content.
    public UISlider Music { get; set; } = null!;
    public UIText MusicValue { get; set; } = null!;
    public UISlider Effects { get; set; } = null!;
    public UIText EffectsValue { get; set; } = null!;
    public UIChoice Fullscreen { get; set; } = null!;
    public UIChoice WindowSize { get; set; } = null!;
    public UIChoice View { get; set; } = null!;
    public UIButton Tutorial { get; set; } = null!;
    public UIText TutorialNote { get; set; } = null!;
    public UIButton Done { get; set; } = null!;

    /// <summary>Says why nothing is heard, when nothing can be: the volumes are kept for a run with sound.</summary>
    public UIText? SoundNote { get; set; }

    /// <summary>Opens the tutorial now (from the menu); null where it waits for the menu (in a game).</summary>
    public Action? ShowTutorialNow { get; set; }

    private readonly List<(int Width, int Height)> _sizes = [];
    private SettingsStore _store = null!;
    private GameSettings _working = GameSettings.Defaults;
    private bool _volumesUnsaved;
    private double _volumesMovedAt;
    private bool _closed;

    protected override void Start()
    {
        _store = SettingsStore.For(Services);
        _working = _store.Current;
        Music.SetValueWithoutNotify(_working.MusicVolume / 100f);
        Effects.SetValueWithoutNotify(_working.EffectsVolume / 100f);
        ShowVolumes();
        Fullscreen.SetOptions(["OFF", "ON"], WindowFullscreen ? 1 : 0);
        FillSizes();
        View.SetOptions(["BEHIND", "EYES"], _working.DodgeView == DodgeView.Eyes ? 1 : 0);
        TutorialNote.Text = "";
        if (SoundNote is not null) SoundNote.Text = SoundLine(Services.Audio);

        Music.OnValueChanged.AddListener(_ => VolumesMoved());
        Effects.OnValueChanged.AddListener(_ => VolumesMoved());
        // The window's rows move the window themselves: it may differ from the file (F11, a resize by hand) and
        // must follow the choice all the same.
        Fullscreen.OnChanged.AddListener(i =>
        {
            Services.Window.RequestFullscreen(i == 1);
            Keep(s => s with { Fullscreen = i == 1 });
        });
        WindowSize.OnChanged.AddListener(i =>
        {
            (int w, int h) = _sizes[i];
            Services.Window.RequestSize(w, h);
            Keep(s => s with { WindowWidth = w, WindowHeight = h });
        });
        View.OnChanged.AddListener(i => Keep(s => s with { DodgeView = i == 1 ? DodgeView.Eyes : DodgeView.Behind }));
        Tutorial.OnClick.AddListener(TutorialAgain);
        Done.OnClick.AddListener(Close);
    }

    protected override void Update()
    {
        if (_volumesUnsaved && !Input.PointerHeld && Time.RealTime - _volumesMovedAt >= SaveVolumesAfter) SaveVolumes();
    }

    /// <summary>Saves what is not saved yet and closes the screen.</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        if (_volumesUnsaved) SaveVolumes();
        Scene.Engine.CloseOverlay();
    }

    private void VolumesMoved()
    {
        _working = _working with { MusicVolume = Percent(Music.Value), EffectsVolume = Percent(Effects.Value) };
        ShowVolumes();
        // Heard at once; written once the slider rests.
        Services.Mix.MusicVolume = _working.MusicVolume / 100f;
        Services.Mix.EffectsVolume = _working.EffectsVolume / 100f;
        _volumesUnsaved = true;
        _volumesMovedAt = Time.RealTime;
    }

    private void SaveVolumes()
    {
        _volumesUnsaved = false;
        _store.Save(_store.Current with { MusicVolume = _working.MusicVolume, EffectsVolume = _working.EffectsVolume });
    }

    // Each row writes its own setting (with the volumes as they stand), so a row never writes back a window state
    // that the window itself has left meanwhile.
    private void Keep(Func<GameSettings, GameSettings> change)
    {
        _working = change(_working);
        _volumesUnsaved = false;
        _store.Save(change(_store.Current) with { MusicVolume = _working.MusicVolume, EffectsVolume = _working.EffectsVolume });
    }

    private void TutorialAgain()
    {
        if (ShowTutorialNow is { } now)
        {
            Close();
            now();
            return;
        }
        Keep(s => s with { TutorialAgain = true });
        TutorialNote.Text = TutorialLaterText;
    }

    private void FillSizes()
    {
        _sizes.Clear();
        (int Width, int Height)? screen = Services.Window.ScreenSize;
        foreach ((int w, int h) in SizePresets)
            if (screen is not { } s || (w <= s.Width && h <= s.Height)) _sizes.Add((w, h));
        (int Width, int Height) own = WindowSizeNow;
        if (!_sizes.Contains(own))
        {
            _sizes.Add(own);
            _sizes.Sort((a, b) => (a.Width * a.Height).CompareTo(b.Width * b.Height));
        }
        WindowSize.SetOptions(_sizes.Select(SizeText), _sizes.IndexOf(own));
    }

    private void ShowVolumes()
    {
        MusicValue.Text = _working.MusicVolume.ToString(CultureInfo.InvariantCulture) + "%";
        EffectsValue.Text = _working.EffectsVolume.ToString(CultureInfo.InvariantCulture) + "%";
    }

    // The window as it is, where there is one (it reports the screen it is on); else as the file says.
    private bool WindowFullscreen => Services.Window.ScreenSize is null ? _working.Fullscreen : Services.Window.IsFullscreen;

    private (int Width, int Height) WindowSizeNow =>
        Services.Window.ScreenSize is null ? (_working.WindowWidth, _working.WindowHeight) : Services.Window.WindowedSize;

    /// <summary>The settings' line about the sound: empty while a device plays.</summary>
    public static string SoundLine(IAudioDevice device) => device switch
    {
        SilentAudioDevice { Muted: true } => MutedText,
        { IsSilent: true } => NoSoundDeviceText,
        _ => "",
    };

    private static int Percent(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 100f);

    public static string SizeText((int Width, int Height) size) =>
        string.Create(CultureInfo.InvariantCulture, $"{size.Width} × {size.Height}");
}

using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// Game 1's view as the player set it: the run starts in the view of the settings, a change made in the
/// settings (over the paused game) switches it when the game goes on, and a switch with the camera button is
/// remembered as the view of the next runs.
/// </summary>
public sealed class DodgeViewSetting : Component
{
    // Settings of the scene content.
    public IKHandle Rig { get; set; } = null!;

    private SettingsStore _settings = null!;
    private bool _eyes;
    private DodgeView _wanted;

    protected override void Start()
    {
        _settings = SettingsStore.For(Services);
        _wanted = _settings.Current.DodgeView;
        if (IsEyes(_wanted) != Rig.isFirstCamera) Rig.changeCamera();
        _eyes = Rig.isFirstCamera;
    }

    protected override void Update()
    {
        DodgeView wanted = _settings.Current.DodgeView;
        if (wanted != _wanted)
        {
            _wanted = wanted;
            if (IsEyes(wanted) != Rig.isFirstCamera) Rig.changeCamera();
            _eyes = Rig.isFirstCamera;
            return;
        }
        if (Rig.isFirstCamera == _eyes) return;
        // The camera button switched the view: the next run starts in it.
        _eyes = Rig.isFirstCamera;
        _wanted = _eyes ? DodgeView.Eyes : DodgeView.Behind;
        _settings.Update(s => s with { DodgeView = _wanted });
    }

    private static bool IsEyes(DodgeView view) => view == DodgeView.Eyes;
}

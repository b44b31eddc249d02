using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Platform.Advertising;

/// <summary>
/// Runs a shown advert on real time (the game's clock is frozen behind it): the motion, the reward when a
/// video has run to its end, and closing by the close control or Escape.
/// </summary>
internal sealed class AdView : Component
{
    private float _elapsed;
    private bool _rewardGiven;
    private bool _closed;
    private int _shownSecond = -1;

    public bool Rewarded { get; init; }

    /// <summary>Seconds of video before the reward, or before an interstitial can be closed.</summary>
    public float Duration { get; init; }

    public List<GameObject> Leaves { get; init; } = [];
    public UIButton Close { get; init; } = null!;
    public UIImage? Progress { get; init; }
    public UIText? Status { get; init; }
    public Action? OnRewarded { get; init; }
    public Action? OnClosed { get; init; }

    protected override void Start()
    {
        // A rewarded video can be left at any time (without the reward); an interstitial only after a moment.
        Close.GameObject.SetActive(Rewarded);
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        _elapsed += dt;
        for (int i = 0; i < Leaves.Count; i++)
        {
            Transform t = Leaves[i].Transform;
            float phase = _elapsed * (0.6f + i * 0.07f) + i;
            t.LocalPosition += new Vector3(MathF.Sin(phase) * 12f * dt, 18f * dt, 0f);
            t.LocalEulerAngles = new Vector3(0f, 0f, t.LocalEulerAngles.Z + 20f * dt);
            if (t.LocalPosition.Y > Scene.ScreenHeight * 0.6f) t.LocalPosition = t.LocalPosition with { Y = -Scene.ScreenHeight * 0.6f };
        }

        if (!Rewarded && _elapsed >= Duration && !Close.GameObject.ActiveSelf) Close.GameObject.SetActive(true);

        if (Rewarded)
        {
            Progress!.FillAmount = MathF.Min(_elapsed / Duration, 1f);
            if (!_rewardGiven && _elapsed >= Duration)
            {
                _rewardGiven = true;
                Status!.Text = "Reward earned! Close to collect.";
                OnRewarded?.Invoke();
            }
            else if (!_rewardGiven)
            {
                int left = (int)MathF.Ceiling(Duration - _elapsed);
                if (left != _shownSecond)
                {
                    _shownSecond = left;
                    Status!.Text = left switch { 1 => "Reward in 1 second", _ => $"Reward in {left} seconds" };
                }
            }
        }

        // Escape, Backspace or the pad's east button: the back press of every screen.
        if (NavigationInput.Back.IsDown(Input) && Close.GameObject.ActiveSelf) CloseAd();
    }

    /// <summary>Closes the advert; a video closed before its end pays nothing.</summary>
    public void CloseAd()
    {
        if (_closed) return;
        _closed = true;
        Scene.Engine.CloseOverlay();
        OnClosed?.Invoke();
    }
}

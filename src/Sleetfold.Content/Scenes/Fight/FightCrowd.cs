using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// The ring's answer to the knock-out: the winner's team-mates celebrate, the others hang their heads, the crowd
/// cheers, and the fight's controls leave the screen to the result.
/// </summary>
public sealed class FightCrowd : Component
{
    public UIBox? Box { get; set; }
    public IReadOnlyList<Animator> Home { get; set; } = [];
    public IReadOnlyList<Animator> Away { get; set; } = [];
    public AudioSource? Cheer { get; set; }
    public IReadOnlyList<GameObject> Controls { get; set; } = [];

    private bool _done;

    protected override void Update()
    {
        if (_done || Box is not { IsDecided: true } box) return;
        _done = true;
        bool won = box.ResultText == UIBox.WinText;
        foreach (Animator a in Home) a.SetTrigger(won ? "win" : "lose");
        foreach (Animator a in Away) a.SetTrigger(won ? "lose" : "win");
        Cheer?.Play();
        foreach (GameObject control in Controls) control.SetActive(false);
    }
}

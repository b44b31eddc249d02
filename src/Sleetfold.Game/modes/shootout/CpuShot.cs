using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// What every CPU shooter does with its figure and the match: the wind-up clip, the release of the puck at an aim
/// point with its sound, the win and lose clips, the goal's scored sound, and the match record it keeps.
/// </summary>
public sealed class CpuShot
{
    /// <summary>The wind-up from the clip's start to the release, matching the shot clip's release.</summary>
    public const float WindUp = 0.71f;

    public static readonly Wait WindUpWait = Wait.Seconds(WindUp);

    private readonly Component _owner;
    private readonly Animator _animator;
    private readonly StaticValues _sv;
    private readonly string _shoot = ShootoutNames.ShootTrigger;
    private readonly string _win = ShootoutNames.WinTrigger;
    private readonly string _lose = ShootoutNames.LoseTrigger;
    private int _released;

    /// <summary>Finds the owner's animator, the scene's values and the score text "Score_main" of the record.</summary>
    public CpuShot(Component owner)
    {
        _owner = owner;
        _animator = owner.RequireComponent<Animator>();
        _sv = StaticValues.Of(owner);
        Record = new MatchRecord(ProgressStore.For(owner.Services), owner.FindRequired(SharedNames.ScoreMain).GetComponentInChildren<UIText>());
    }

    public MatchRecord Record { get; }

    /// <summary>How many shots have been released.</summary>
    public int Released => _released;

    /// <summary>Whether the last shot went in.</summary>
    public bool Scored => _sv.goal;

    public void StartWindUp() => _animator.SetTrigger(_shoot);

    /// <summary>Lets the puck go at the aim point, plays the shot's sound and tells the goalie the puck is away.</summary>
    public void Release(GameObject puck, Vector3 at)
    {
        PuckShot.Release(puck, at);
        _owner.GetComponent<AudioSource>()?.Play();
        _sv.shootPressedOut = true;
        _released++;
    }

    public void Win() => _animator.SetTrigger(_win);

    public void Lose() => _animator.SetTrigger(_lose);

    /// <summary>The goal's scored sound, heard when the player's save holds.</summary>
    public void PlaySaved()
    {
        if (_owner.Find(GoalTrigger.ObjectName)?.GetComponent<GoalTrigger>() is { win: { } scored }) scored.Play();
    }
}

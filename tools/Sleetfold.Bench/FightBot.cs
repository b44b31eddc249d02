using Sleetfold.Content.Figures.Animators;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>How a <see cref="FightBot"/> plays.</summary>
public enum FightStyle
{
    /// <summary>Punches on a fixed beat and never defends.</summary>
    Mash,

    /// <summary>
    /// Watches the opponent: holds the block once it sees a punch start (after its reaction time) until the punch is
    /// over, and punches on its beat otherwise, but not into a raised guard.
    /// </summary>
    Watch,

    /// <summary>Stands still.</summary>
    Idle,
}

/// <summary>
/// A player of the fight on the keyboard, as a person would press the keys: the arrow keys punch (a random one each
/// time), Space holds the block. It sees what a player sees on screen: whether the opponent is winding up a punch
/// or holds its guard up.
/// </summary>
public sealed class FightBot
{
    private static readonly Key[] PunchKeys = [Key.Left, Key.Right, Key.Up, Key.Down];

    private readonly HeadlessDriver _driver;
    private readonly Random _rng;
    private readonly Animator _cpu;
    private double _nextPunchAt;
    private double _seenAt = -1;
    private double _reaction;
    private bool _blocking;

    public FightBot(HeadlessDriver driver, Random rng)
    {
        _driver = driver;
        _rng = rng;
        _cpu = driver.Get<EnemyShootController>(FightNames.Enemy).animator;
        _cpu.StateEntered += (_, state) =>
        {
            if (Array.IndexOf(FighterAnimation.Punches, state.Name) < 0) return;
            CpuPunches++;
            _seenAt = Now;
            _reaction = MinReaction + (MaxReaction - MinReaction) * _rng.NextDouble();
        };
    }

    public FightStyle Style { get; init; } = FightStyle.Mash;

    /// <summary>Seconds between punches; each beat is drawn within a fifth of it either side.</summary>
    public double Beat { get; init; } = 0.35;

    public double MinReaction { get; init; } = 0.25;
    public double MaxReaction { get; init; } = 0.35;

    /// <summary>
    /// The share of the punches it sees that it answers wrongly, as a new player does: a punch key or a dodge in
    /// panic instead of the block (watching style only).
    /// </summary>
    public double WrongPresses { get; init; }

    private static readonly Key[] WrongKeys = [Key.Left, Key.Right, Key.Up, Key.Down, FightKeys.DodgeBackKey, FightKeys.DodgeDownKey];

    /// <summary>Punches the CPU fighter started.</summary>
    public int CpuPunches { get; private set; }

    /// <summary>Punches thrown (key presses, refused ones included).</summary>
    public int Punches { get; private set; }

    private double Now => _driver.Engine.Time.Time;

    /// <summary>Plays one frame.</summary>
    public void Frame()
    {
        if (Style == FightStyle.Idle)
        {
            _driver.Step();
            return;
        }
        if (Style == FightStyle.Watch && Defend()) return;
        if (Now >= _nextPunchAt && !_blocking && !(Style == FightStyle.Watch && GuardUp))
        {
            _nextPunchAt = Now + Beat * (0.8 + 0.4 * _rng.NextDouble());
            Key key = PunchKeys[_rng.Next(PunchKeys.Length)];
            Punches++;
            _driver.PressKey(key);
            return;
        }
        _driver.Step();
    }

    private bool GuardUp => _cpu.IsInState(0, FighterAnimation.BlockState);

    // Space down once a punch is seen, up once the opponent is back in its guard; true when it used the frame.
    private bool Defend()
    {
        bool punching = Array.IndexOf(FighterAnimation.Punches, _cpu.GetCurrentStateName()) >= 0;
        if (!_blocking && _seenAt >= 0 && Now - _seenAt >= _reaction - 1.0 / 60.0)
        {
            _seenAt = -1;
            if (!punching) return false;
            if (_rng.NextDouble() < WrongPresses)
            {
                Key wrong = WrongKeys[_rng.Next(WrongKeys.Length)];
                if (Array.IndexOf(PunchKeys, wrong) >= 0) Punches++;
                _driver.PressKey(wrong);
                return true;
            }
            _blocking = true;
            _driver.KeyDown(Key.Space);
            return true;
        }
        if (_blocking && !punching)
        {
            _blocking = false;
            _driver.KeyUp(Key.Space);
            return true;
        }
        return false;
    }
}

using Sleetfold.Content;
using Sleetfold.Content.Figures.Clips;
using Sleetfold.Content.Scenes.Fight;
using Sleetfold.Engine;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>
/// The real fight scene on the headless driver, the first-start tutorial skipped and quick adverts. By default the
/// opponent's attacks are stopped and its answers to punches come from <see cref="Dice"/> (none unless queued), so
/// a test decides what happens; <c>cpu: true</c> keeps the seeded CPU as a player meets it. What the game plays is
/// heard by <see cref="Sounds"/>.
/// </summary>
public sealed class FightRig : IDisposable
{
    /// <summary>Past the entry transition's overlay.</summary>
    public const float EntrySeconds = 1.1f;

    /// <summary>Long enough for a punch of the opponent to wind up and reach the player's face.</summary>
    public static readonly float CpuReachSeconds = FightTuning.Default.EnemyWindUp + FighterPunchClips.Reach + 0.3f;

    /// <summary>Long enough for a punch of the opponent to play out, back to its guard.</summary>
    public static readonly float CpuPunchSeconds = FightTuning.Default.EnemyWindUp + 0.65f + 0.3f;

    private readonly TempFolder _folder = new();

    /// <param name="fightsBefore">
    /// Fights the player finished before this one; by default enough to meet the seasoned rival, as most tests do.
    /// </param>
    public FightRig(bool cpu = false, int width = 1280, int height = 720, int seed = 1, bool load = true, int? fightsBefore = null)
    {
        _folder.Write(StoreFileNames.FirstStart, "777");
        _folder.Write(StoreFileNames.FightsFinished,
            (fightsBefore ?? FightTuning.Default.SeasonedFight).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Engine = GameSetup.CreateEngine(new GameOptions(_folder.Path, width, height, seed));
        Engine.Services.Set<IAdNetwork>(new LocalAdNetwork(Engine, new AdNetworkOptions
        {
            LoadTime = TimeSpan.FromMilliseconds(20),
            InterstitialCloseDelay = 0f,
        }));
        Sounds = SoundLog.Attach(Engine);
        Driver = new HeadlessDriver(Engine);
        if (!load) return;
        Driver.LoadScene(SceneNames.Fight);
        Driver.Step();
        if (!cpu)
        {
            Cpu.StopAttacks();
            Engine.Services.Random = Dice;
        }
        Driver.RunSeconds(EntrySeconds);
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;
    public ScriptedDice Dice { get; } = new();

    /// <summary>Every sound the game starts, in order.</summary>
    public SoundLog Sounds { get; }

    public ShootController Player => Driver.Get<ShootController>(SharedNames.Body);
    public EnemyShootController Cpu => Driver.Get<EnemyShootController>(FightNames.Enemy);
    public PositionController Spacing => Driver.Get<PositionController>(SharedNames.Body);
    public CameraTargetBox Camera => Driver.Get<CameraTargetBox>(SharedNames.Camera);
    public HitPlayer PlayerHead => Driver.Get<HitPlayer>(FightNames.HeadCollider);
    public EnemyMain EnemyHead => Driver.Get<EnemyMain>(FightNames.HeadColliderEnemy);
    public HitBlock PlayerBlock => Driver.Get<HitBlock>(FightNames.CapsuleForBlock);
    public HitBlock EnemyBlock => Driver.Get<HitBlock>(FightNames.CapsuleForBlockEnemy);
    public FightLadder Ladder => Driver.Get<FightLadder>("UIBox");
    public UIBox Box => Driver.Get<UIBox>("UIBox");
    public UIHealthBar PlayerHealth => PlayerHead.materialHealhPlayer!;
    public UIHealthBar EnemyHealth => EnemyHead.materialHealhPlayer!;
    public Animator PlayerAnimator => Player.animator;
    public Animator CpuAnimator => Cpu.animator;

    /// <summary>Waits until both fighters are back in the guard and the pair has settled.</summary>
    public void Settle(float seconds = 1.5f) => Driver.RunSeconds(seconds);

    /// <summary>Counts the punches that land on a head and the ones a block absorbs from now on.</summary>
    public (Func<int> Landed, Func<int> Blocked) Count()
    {
        int landed = 0, blocked = 0;
        PlayerHead.Landed += _ => landed++;
        EnemyHead.Landed += _ => landed++;
        PlayerBlock.Blocked += _ => blocked++;
        EnemyBlock.Blocked += _ => blocked++;
        return (() => landed, () => blocked);
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }
}

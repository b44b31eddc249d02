using System.Collections;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The three shooters and their nine lanes. Each lane fires a copy of "puck_simple" down the ice again and
/// again; the waits shorten and the shots strengthen with the logarithm of the score. Before a shot the
/// lane's shooter swings (unless already swinging); every launch schedules its own reveal: the wait it
/// followed less half a second later, the waiting puck in front of the shooter reappears with a burst.
/// A lane whose next shot comes sooner keeps the earlier reveal too. The lanes run until the scene ends.
/// Starts after the skater controller has written "0" into the score text.
/// </summary>
public sealed class Enemy : Component
{
    public const int LaneCount = 9;
    public const float LaneStartX = -21f;
    /// <summary>The nine lanes span the scoring corridor, one at each edge.</summary>
    public const float LaneFirstZ = -Dribling_main.CorridorHalfWidth;
    public const float LaneSpacing = 2f * Dribling_main.CorridorHalfWidth / (LaneCount - 1);
    public const float MinLaunch = 0.01f, MaxLaunch = 0.02f;
    private const float SwingLead = 0.4f;
    private const float RevealLead = 0.5f;

    private static readonly string[] ShooterNames = [DodgeNames.ShooterLeft, DodgeNames.ShooterMiddle, DodgeNames.ShooterRight];

    private float _speed = DifficultyRamp.StartSpeed;
    private int _speedStart = DifficultyRamp.SpeedStart;
    private float _timeN = 100f;
    private UIText _scoreText = null!;
    private readonly Lane[] _lanes = new Lane[LaneCount];
    private readonly Animator[] _shooters = new Animator[3];

    /// <summary>The shot factor shared by all lanes; lane 1 recomputes it once per cycle.</summary>
    public float Speed => _speed;
    public int speedStart => _speedStart;
    public float timeN => _timeN;

    public static Vector3 StartPosition(int lane) => new(LaneStartX, 0f, LaneFirstZ + LaneSpacing * lane);

    /// <summary>The lane's puck (named "puck_1" … "puck_9").</summary>
    public Rigidbody LanePuck(int lane) => _lanes[lane].Body;

    /// <summary>The launch strength s of the lane's next (or last) shot, in [0.01, 0.02].</summary>
    public float LaunchOf(int lane) => _lanes[lane].Launch.X;

    /// <summary>Shots fired so far by the lane.</summary>
    public int ShotsOf(int lane) => _lanes[lane].Shots;

    /// <summary>Times the lane's waiting puck has reappeared with its burst.</summary>
    public int RevealsOf(int lane) => _lanes[lane].Reveals;

    protected override void Start()
    {
        _speed = DifficultyRamp.StartSpeed;
        _timeN = 100f;
        _speedStart = DifficultyRamp.SpeedStart;
        _scoreText = FindRequired<UIText>(SharedNames.ScoreMain);
        for (int s = 0; s < 3; s++)
            _shooters[s] = FindRequired<Animator>(ShooterNames[s]);
        for (int k = 0; k < LaneCount; k++)
        {
            GameObject waiting = FindRequired(DodgeNames.WaitingPuckPrefix + (k + 1).ToString(CultureInfo.InvariantCulture));
            GameObject puck = Scene.Instantiate(DodgeNames.PuckTemplate, StartPosition(k), Quaternion.Identity);
            puck.Name = DodgeNames.LanePuckPrefix + (k + 1).ToString(CultureInfo.InvariantCulture);
            _lanes[k] = new Lane
            {
                Index = k,
                Body = puck.RequireComponent<Rigidbody>(),
                Waiting = waiting.RequireComponentInChildren<MeshRenderer>(),
                Shooter = _shooters[k / 3],
            };
        }
        for (int k = 0; k < LaneCount; k++)
        {
            Lane lane = _lanes[k];
            lane.Launch = new Vector3(RandomLaunch(), 0f, 0f);
            lane.Body.Transform.LocalPosition = StartPosition(k);
            StartRoutine(newPuck(lane));
        }
    }

    // The reveals run here rather than as a routine per launch, which would allocate one for every shot.
    protected override void Update()
    {
        double now = Time.Time;
        for (int k = 0; k < LaneCount; k++)
        {
            Lane lane = _lanes[k];
            for (int i = lane.PendingReveals - 1; i >= 0; i--)
            {
                if (now < lane.RevealTimes[i]) continue;
                lane.RevealTimes[i] = lane.RevealTimes[--lane.PendingReveals];
                lane.Burst?.Play();
                lane.Waiting.Visible = true;
                lane.Reveals++;
            }
        }
    }

    private IEnumerator newPuck(Lane lane)
    {
        GameObject boom = Scene.Instantiate(DodgeNames.BurstTemplate, StartPosition(lane.Index), Quaternion.Identity);
        lane.Burst = boom.GetComponent<ParticleBurst>();
        bool first = lane.Index == 0;
        while (true)
        {
            if (first) _speed = DifficultyRamp.Speed(ShownScore());
            float wait = DifficultyRamp.WaitTime(lane.Launch.X, _speed, first);
            for (float t = 0f; t < wait; t += Time.FrameDeltaTime) yield return null;

            if (!lane.Shooter.IsInState(0, DodgeNames.ShootingState))
            {
                lane.Shooter.SetTrigger(DodgeNames.ShootTrigger);
                for (float t = 0f; t < SwingLead; t += Time.FrameDeltaTime) yield return null;
            }

            lane.Waiting.Visible = false;
            lane.Body.Transform.LocalPosition = StartPosition(lane.Index);
            lane.Launch = new Vector3(RandomLaunch(), 0f, 0f);
            lane.Body.Velocity = lane.Launch;
            lane.Body.AddForce(lane.Launch * _speed, ForceMode.Force);
            lane.Shots++;
            lane.ScheduleReveal(Time.Time + (wait - RevealLead));
        }
    }

    private int ShownScore() =>
        int.TryParse(_scoreText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s) ? s : 0;

    private float RandomLaunch() => MinLaunch + (MaxLaunch - MinLaunch) * (float)Services.Random.NextDouble();

    private sealed class Lane
    {
        public int Index;
        public Rigidbody Body = null!;
        public MeshRenderer Waiting = null!;
        public Animator Shooter = null!;
        public ParticleBurst? Burst;
        public Vector3 Launch;
        public int Shots;
        public int Reveals;

        // Reveals not yet due, in no order. A reveal falls due at most 7.2 s after its launch and a lane's
        // launches are at least 2.8 s apart (4.8 s in lane 1), so no more than two wait at once; the array
        // grows should the tuning ever allow more.
        public double[] RevealTimes = new double[4];
        public int PendingReveals;

        public void ScheduleReveal(double at)
        {
            if (PendingReveals == RevealTimes.Length) Array.Resize(ref RevealTimes, RevealTimes.Length * 2);
            RevealTimes[PendingReveals++] = at;
        }
    }
}

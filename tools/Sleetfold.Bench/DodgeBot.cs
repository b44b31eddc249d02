using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Bench;

/// <summary>
/// A plain dodging player for the puck-dodge game: it keeps a finger on the screen and drags sideways only,
/// staying inside the scoring corridor. Each frame it looks at the shot pucks that are on their way (a puck
/// is seen only after it has travelled <see cref="SeenAfter"/> metres, a human's reading delay), picks the
/// lateral place with the least danger that it can reach in time, and drags toward it through the real
/// pointer path. When the finger nears a screen edge it lifts and presses again at the centre.
/// </summary>
public sealed class DodgeBot
{
    private const float Corridor = 0.62f;
    private const float Horizon = 2.5f;
    private const float SeenAfter = 2f;
    private const float Danger = 0.13f;
    private const float LateralSpeed = 1.6f;

    /// <summary>Frames between what happens and the bot acting on it (a human's reaction, about 0.25 s).</summary>
    public int ReactionFrames { get; init; } = 15;

    private readonly Vector4[,] _seen = new Vector4[64, Enemy.LaneCount];
    private readonly float[] _arrivalT = new float[Enemy.LaneCount];
    private readonly float[] _arrivalLane = new float[Enemy.LaneCount];
    private long _frame;

    private readonly HeadlessDriver _driver;
    private readonly Transform _puck;
    private readonly Rigidbody _stick;
    private readonly Rigidbody[] _shots = new Rigidbody[Enemy.LaneCount];
    private readonly Vector2 _screen;
    private Vector2 _finger;
    private bool _down;

    public DodgeBot(HeadlessDriver driver)
    {
        _driver = driver;
        _puck = driver.FindRequired(SharedNames.Puck).Transform;
        _stick = driver.Get<Rigidbody>(SharedNames.Stick);
        for (int k = 0; k < Enemy.LaneCount; k++) _shots[k] = driver.Get<Rigidbody>(DodgeNames.LanePuckPrefix + (k + 1));
        _screen = driver.Scene.ScreenSize;
    }

    /// <summary>The place the bot last aimed for (puck z).</summary>
    public float Target { get; private set; }

    /// <summary>Plays one frame.</summary>
    public void Frame()
    {
        int slot = (int)(_frame++ % 64);
        for (int k = 0; k < _shots.Length; k++)
        {
            Vector3 p = _shots[k].Transform.Position;
            _seen[slot, k] = new Vector4(p.X, p.Z, _shots[k].Velocity.X, 0f);
        }
        if (!_down || _finger.X < _screen.X * 0.1f || _finger.X > _screen.X * 0.9f)
        {
            if (_down) { _driver.PointerUp(_finger.X, _finger.Y); _down = false; return; }
            _finger = _screen * 0.5f;
            _driver.PointerDown(_finger.X, _finger.Y);
            _down = true;
            return;
        }

        float z = _puck.Position.Z;
        Target = Choose(z);
        // A drag of dz metres is dz / 15 of the screen width; lead with the stick's own speed so it settles.
        float want = (Target - z) - _stick.Velocity.Z * 0.08f;
        float dz = Math.Clamp(want, -0.05f, 0.05f);
        if (MathF.Abs(Target - z) < 0.015f) dz = 0f;
        _finger.X += dz / 15f * _screen.X;
        _driver.PointerMove(_finger.X, _finger.Y);
    }

    // Plans like a player who has read the lanes: for each place it could make for, it follows its own way
    // there (a short pause to turn the stick round when the way reverses its push, then about 1.6 m/s) and
    // adds the danger of every seen puck that would find it in its lane on arrival.
    private float Choose(float z)
    {
        float best = z, bestCost = float.MaxValue;
        int arrivals = 0;
        for (int k = 0; k < _shots.Length; k++)
        {
            if (!Approaching(k, out float t, out float lane)) continue;
            _arrivalT[arrivals] = t;
            _arrivalLane[arrivals++] = lane;
        }
        float push = _stick.Velocity.Z;
        for (float c = -Corridor; c <= Corridor + 1e-4f; c += 0.02f)
        {
            // A little loyalty to the last plan, so it does not dither between two equal places.
            float cost = MathF.Abs(c - z) * 0.3f + MathF.Abs(c) * 0.05f + MathF.Min(MathF.Abs(c - Target), 0.2f);
            float dir = MathF.Sign(c - z);
            float delay = dir != 0f && MathF.Sign(push) == -dir && MathF.Abs(push) > 0.2f ? 0.25f : 0.05f;
            for (int i = 0; i < arrivals; i++)
            {
                float t = _arrivalT[i];
                // Where its way puts it around the arrival, a little either side for a misjudged time.
                float gap = float.MaxValue;
                for (float dt = -0.12f; dt <= 0.121f; dt += 0.06f)
                {
                    float travelled = MathF.Max(0f, t + dt - delay) * LateralSpeed;
                    float at = MathF.Abs(c - z) <= travelled ? c : z + dir * travelled;
                    gap = MathF.Min(gap, MathF.Abs(at - _arrivalLane[i]));
                }
                float weight = 1f / (t + 0.3f);
                if (gap < Danger) cost += (1f + (Danger - gap) * 40f) * 10f * weight;
                // Resting where a puck will pass soon after, in case it has been misread.
                float restGap = MathF.Abs(c - _arrivalLane[i]);
                if (restGap < Danger + 0.05f) cost += (Danger + 0.05f - restGap) * 4f * weight;
            }
            if (cost < bestCost) { bestCost = cost; best = c; }
        }
        return best;
    }

    private bool Approaching(int k, out float t, out float lane)
    {
        long age = Math.Min(ReactionFrames, _frame - 1);
        Vector4 s = _seen[(int)((_frame - 1 - age) % 64), k];
        float px = _puck.Position.X;
        lane = s.Y;
        t = 0f;
        if (s.Z < 0.3f || s.X > px + 0.1f || s.X < Enemy.LaneStartX + SeenAfter) return false;
        t = (px - s.X) / s.Z - age / 60f;
        return t > -0.1f && t < Horizon;
    }
}

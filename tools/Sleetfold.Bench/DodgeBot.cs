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
    private const float Danger = 0.16f;

    /// <summary>Frames between what happens and the bot acting on it (a human's reaction, about 0.25 s).</summary>
    public int ReactionFrames { get; init; } = 15;

    private readonly Vector4[,] _seen = new Vector4[64, Enemy.LaneCount];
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

    private float Choose(float z)
    {
        float best = z, bestCost = float.MaxValue;
        for (float c = -Corridor; c <= Corridor + 1e-4f; c += 0.02f)
        {
            float cost = MathF.Abs(c - z) * 0.3f + MathF.Abs(c) * 0.05f;
            for (int k = 0; k < _shots.Length; k++)
            {
                if (!Approaching(k, out float t, out float lane)) continue;
                float weight = 1f / (t + 0.3f);
                // Standing in the lane when it arrives.
                float gap = MathF.Abs(c - lane);
                if (gap < Danger) cost += (Danger - gap) * 40f * weight;
                // Crossing the lane on the way there too late: roughly 2 m/s of lateral travel.
                bool crosses = (lane - z) * (lane - c) < 0f || MathF.Abs(lane - z) < Danger;
                float reach = MathF.Abs(lane - z) / 2f + 0.1f;
                if (crosses && reach > t - 0.05f && gap >= Danger) cost += 2f * weight;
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

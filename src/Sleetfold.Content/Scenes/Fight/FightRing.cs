using System.Numerics;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// The players of both teams standing round the fight, facing it, the player's team behind the player. The arc
/// the camera looks through is left open.
/// </summary>
internal static class FightRing
{
    public const string Name = "Ring";

    public sealed record Parts(GameObject Root, IReadOnlyList<Animator> Home, IReadOnlyList<Animator> Away);

    /// <summary>Degrees round the centre from +z, clockwise seen from above, where nobody stands (the camera's side).</summary>
    private const float OpenFrom = 70f, OpenTo = 165f;

    public static Parts Build(Scene scene, FightTuning t)
    {
        GameObject root = scene.CreateObject(Name, t.Centre);
        var home = new List<Animator>();
        var away = new List<Animator>();
        int[] homeNumbers = [7, 19, 22, 44, 88, 12], awayNumbers = [3, 9, 14, 27, 61, 71];
        float span = 360f - (OpenTo - OpenFrom);
        for (int i = 0; i < t.RingPlayers; i++)
        {
            float angle = OpenTo + span * (i + 0.5f) / t.RingPlayers;
            float rad = angle * MathEx.Deg2Rad;
            // A little unevenness, so the ring reads as players gathered, not posts.
            float radius = t.RingRadius + (i % 3 - 1) * 0.25f;
            var at = t.Centre + new Vector3(MathF.Sin(rad) * radius, 0f, MathF.Cos(rad) * radius);
            // Each team on its bench's side of the ring: the player's on the left of the camera's view.
            bool isHome = at.X < t.Centre.X;
            List<Animator> team = isHome ? home : away;
            int number = isHome ? homeNumbers[home.Count % homeNumbers.Length] : awayNumbers[away.Count % awayNumbers.Length];
            float yaw = angle + 180f + (i % 2 == 0 ? 8f : -6f);
            GameObject skater = SkaterFigure.Build(scene, $"RingPlayer_{i}", at, isHome ? TeamKit.Home : TeamKit.Away, number,
                stickName: $"RingStick_{i}", rotation: Rotation.Euler(0f, yaw, 0f));
            skater.Transform.SetParent(root.Transform);
            Animator animator = skater.RequireComponent<Animator>();
            animator.Play("idle", 0, (i * 0.37f) % 1f);
            team.Add(animator);
            FigureShadows.Hips(scene, skater, 0.45f);
        }
        return new Parts(root, home, away);
    }
}

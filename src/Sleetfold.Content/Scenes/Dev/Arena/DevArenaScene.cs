/*
 * Sets up the whole rink as a view to watch and to measure. Build only creates objects; from then
 * on SlowOrbit moves the camera in each LateUpdate and FrameTimeProbe prints the triangle count
 * and mean frame times.
 */
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Look;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dev.Arena;

/// <summary>"dev_arena": the full arena from the broadcast side, a few pucks on the ice, the camera slowly circling.</summary>
public static class DevArenaScene
{
    public const string Name = "dev_arena";

    public static void Build(Scene scene)
    {
        ArenaBuilder.BuildFullRink(scene);

        GameObject camera = scene.CreateObject(SharedNames.Camera);
        camera.AddComponent(CameraHabits.Broadcast());
        // Centre stays at its default, zero, and so does Angle, so the circling starts at x = 0, z
        // = −BroadcastDistance.
        camera.AddComponent(new SlowOrbit { RadiusX = RinkDimensions.HalfLength + 8f, RadiusZ = CameraHabits.BroadcastDistance, Height = CameraHabits.BroadcastHeight, LookAhead = CameraHabits.BroadcastLookAhead });
        camera.AddComponent(new FrameTimeProbe());

        Vector3[] pucks = [new(0f, 0f, 0f), new(-1.2f, 0f, 0.8f), new(2.5f, 0f, -1.4f), new(RinkDimensions.EndFaceoffX, 0f, RinkDimensions.FaceoffZ), new(24.5f, 0f, 0.6f)];
        for (int i = 0; i < pucks.Length; i++)
            PuckBuilder.Build(scene, i == 0 ? "puck" : $"puck_{i}", pucks[i] + new Vector3(0f, PuckBuilder.RestHeight, 0f));
    }
}

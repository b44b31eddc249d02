using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// A ring of 360 cubes standing in the x-y plane round a centre cube, made one frame after the scene starts:
/// cube i sits at (1000 cos i, 1000 sin i, 0) from the centre (i in radians, so the cubes scatter round the
/// whole ring), five times its mesh's size and turned to face the centre. The centre, and the ring with it,
/// then drops 1000, so the ring's top passes through the place where this object stands.
/// </summary>
public sealed class CreateCircle : Component
{
    public const int CubeCount = 360;
    public const float Radius = 1000f;
    public const float Drop = 1000f;
    public const float CubeScale = 5f;

    public const string CentreName = "CircleCentre";
    public const string CubeName = "CircleCube";

    /// <summary>What each cube looks like (scene content); without a mesh the cubes are empty objects.</summary>
    public Mesh? CubeMesh { get; set; }
    public Material? CubeMaterial { get; set; }

    /// <summary>The centre cube, once the ring is made.</summary>
    public GameObject? Centre { get; private set; }

    private long _firstFrame = -1;

    protected override void Update()
    {
        if (Centre is not null) return;
        if (_firstFrame < 0) _firstFrame = Time.FrameCount;
        else if (Time.FrameCount > _firstFrame) Make();
    }

    private void Make()
    {
        Vector3 middle = Transform.Position;
        GameObject ring = Cube(CentreName, middle);
        for (int i = 0; i < CubeCount; i++)
        {
            GameObject cube = Cube(CubeName, middle + new Vector3(Radius * MathF.Cos(i), Radius * MathF.Sin(i), 0f));
            cube.Transform.LookAt(middle);
            cube.Transform.LocalScale = new Vector3(CubeScale);
            cube.Transform.SetParent(ring.Transform, worldPositionStays: true);
        }
        ring.Transform.Position = middle - new Vector3(0f, Drop, 0f);
        Centre = ring;
        Enabled = false;
    }

    private GameObject Cube(string name, Vector3 position)
    {
        GameObject go = Scene.CreateObject(name, position);
        if (CubeMesh is not null) go.AddComponent(new MeshRenderer { Mesh = CubeMesh, Material = CubeMaterial });
        return go;
    }
}

using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Arena;

/// <summary>Small helpers for putting shared meshes into a scene.</summary>
public static class SceneMeshes
{
    public static MeshRenderer AddRenderer(GameObject go, Mesh mesh, Material material)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return r;
    }

    /// <summary>A child object that only draws a mesh.</summary>
    public static GameObject AddMeshChild(GameObject parent, string name, Mesh mesh, Material material)
    {
        GameObject child = parent.CreateChild(name);
        AddRenderer(child, mesh, material);
        return child;
    }
}

/*
 * Turns a mesh recipe into a child object of a bone, so the part follows that bone's motion.
 */
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>Hangs a rendered part under a bone; meshes are built once per key and shared.</summary>
public static class FigureParts
{
    /// <summary>
    /// The recipe runs only when its key has no mesh yet, so the key must reflect every varying
    /// value the recipe captures. The child and renderer are new on each call.
    /// </summary>
    public static GameObject Attach(GameObject bone, string partName, string meshKey, Func<MeshBuilder, MeshBuilder> build, Material? material = null)
    {
        Mesh mesh = SharedAssets.Mesh("figure/" + meshKey, () =>
        {
            var b = new MeshBuilder(meshKey) { Shading = Shading.Flat };
            return build(b).Build();
        });
        GameObject part = bone.CreateChild(partName);
        MeshRenderer r = part.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material ?? FigureMaterials.Body;
        return part;
    }
}

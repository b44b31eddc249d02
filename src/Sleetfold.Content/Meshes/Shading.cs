namespace Sleetfold.Content.Meshes;

/// <summary>How the normals of appended parts are made.</summary>
public enum Shading
{
    /// <summary>Normals of the true surface, shared along curves.</summary>
    Smooth,

    /// <summary>One normal per triangle: the faceted low-poly look.</summary>
    Flat,
}

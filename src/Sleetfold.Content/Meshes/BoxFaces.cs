namespace Sleetfold.Content.Meshes;

/// <summary>The faces of a box, for leaving out the ones no camera ever sees.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Right = 1,   // +x
    Left = 2,    // −x
    Top = 4,     // +y
    Bottom = 8,  // −y
    Front = 16,  // +z
    Back = 32,   // −z
    All = Right | Left | Top | Bottom | Front | Back,
}

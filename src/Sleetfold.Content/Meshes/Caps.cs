namespace Sleetfold.Content.Meshes;

/// <summary>Which ends of a round solid are closed.</summary>
[Flags]
public enum Caps
{
    None = 0,
    Bottom = 1,
    Top = 2,
    Both = Bottom | Top,
}

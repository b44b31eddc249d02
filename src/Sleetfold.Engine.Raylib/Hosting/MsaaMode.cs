namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>Whether the window multisamples its 3D picture.</summary>
public enum MsaaMode
{
    /// <summary>Four samples per pixel, unless the renderer runs on the CPU (Mesa's llvmpipe and kin), where they cost too much frame time.</summary>
    Auto,
    On,
    Off,
}

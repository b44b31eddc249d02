namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Lets the driver free its shader compiler between compiles (glReleaseShaderCompiler). Mesa keeps the GLSL
/// built-in function library from the first compile on, about 6.6 MB of heap that only compiling reads; let go
/// after each compile, that heap serves the textures, fonts and buffers of the same frame instead (2.8 MiB off the
/// start's peak). The next compile builds the library again, a few milliseconds, under a scene's cover.
/// </summary>
internal static unsafe class ShaderCompiler
{
    private static delegate* unmanaged<void> _release;
    private static bool _looked;

    public static void Release()
    {
        if (!_looked)
        {
            _looked = true;
            _release = (delegate* unmanaged<void>)GlProcedures.Find("glReleaseShaderCompiler\0"u8);
        }
        if (_release is not null) _release();
    }
}

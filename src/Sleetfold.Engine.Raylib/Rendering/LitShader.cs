using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Our lit shader: one directional light with an ambient term, vertex colour × material colour (taken
/// into the vertex colour at the vertices) × texture, a little specular by shininess, distance fog toward
/// the clear colour and the camera's veil.
/// It is compiled in variants that leave out what a draw does not use (texture, light, specular, fog,
/// veil): on a software renderer every pixel pays for every instruction and interpolated value, used or not.
/// Matte one-sided surfaces are lit per vertex: their faces are flat, so the light is the same at every
/// pixel of a face, and the pixels interpolate one colour instead of a normal they would light again.
/// Materials that ask for it (<see cref="Sleetfold.Engine.Rendering.Material.VertexSpecular"/>) get their
/// highlight per vertex as well.
/// Each variant is compiled the first time a draw needs it (the menu needs a few of them), and the driver's
/// compiler is let go after it (<see cref="ShaderCompiler"/>); a variant that fails to compile shows as Raylib's
/// warning then.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        #ifdef VERTEX_LIT
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        #endif
        #ifdef VERTEX_SPECULAR
        uniform vec3 viewPos;
        uniform float shininess;
        out float fragSpecular;
        #endif
        #if defined(SPECULAR) || defined(FOG)
        out vec3 fragPosition;
        #endif
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
        out vec4 fragColor;
        #ifdef LIT
        out vec3 fragNormal;
        #endif
        void main()
        {
        #if defined(SPECULAR) || defined(FOG)
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
        #endif
        #ifdef TEXTURED
            fragTexCoord = vertexTexCoord;
        #endif
            // The material's colour is the same over the whole draw: multiplied in here, once a vertex, it costs
            // the pixels nothing.
            vec4 colour = vertexColor * colDiffuse;
        #ifdef VERTEX_LIT
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float diffuse = max(dot(n, -lightDir), 0.0);
            fragColor = vec4(colour.rgb * (ambient + lightColor * diffuse), colour.a);
        #ifdef VERTEX_SPECULAR
            vec3 v = normalize(viewPos - vec3(matModel * vec4(vertexPosition, 1.0)));
            vec3 h = normalize(v - lightDir);
            fragSpecular = pow(max(dot(n, h), 0.0), mix(12.0, 96.0, shininess)) * shininess * step(0.0, diffuse - 0.001);
        #endif
        #else
            fragColor = colour;
        #endif
        #ifdef LIT
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #if defined(SPECULAR) || defined(FOG)
        in vec3 fragPosition;
        #endif
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        #endif
        in vec4 fragColor;
        #ifdef LIT
        in vec3 fragNormal;
        #endif
        #ifdef VERTEX_SPECULAR
        in float fragSpecular;
        #endif
        uniform sampler2D texture0;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform float shininess;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec4 veilBottom;
        uniform vec4 veilTop;
        uniform vec2 veilSpan;
        out vec4 finalColor;
        void main()
        {
        #ifdef TEXTURED
            vec4 base = texture(texture0, fragTexCoord) * fragColor;
        #else
            vec4 base = fragColor;
        #endif
            vec3 rgb = base.rgb;
        #ifdef LIT
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 l = -lightDir;
            float diffuse = max(dot(n, l), 0.0);
            rgb = rgb * (ambient + lightColor * diffuse);
        #ifdef SPECULAR
            vec3 v = normalize(viewPos - fragPosition);
            vec3 h = normalize(l + v);
            float specular = pow(max(dot(n, h), 0.0), mix(12.0, 96.0, shininess)) * shininess;
            rgb += lightColor * specular * step(0.0, diffuse - 0.001);
        #endif
        #endif
        #ifdef VERTEX_SPECULAR
            rgb += lightColor * fragSpecular;
        #endif
        #ifdef FOG
            float f = clamp((length(viewPos - fragPosition) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            rgb = mix(rgb, fogColor, f);
        #endif
        #ifdef VEIL
            vec4 veil = mix(veilBottom, veilTop, clamp((gl_FragCoord.y - veilSpan.x) / veilSpan.y, 0.0, 1.0));
            rgb = mix(rgb, veil.rgb, veil.a);
        #endif
            finalColor = vec4(rgb, base.a);
        }
        """;

    private readonly Variant?[] _variants = new Variant?[(int)Feature.All + 1];
    private FrameValues _frame;
    private int _frameSerial;

    [Flags]
    private enum Feature
    {
        None = 0,
        Lit = 1,
        Specular = 2,
        Textured = 4,
        Fog = 8,
        Veil = 16,
        VertexLit = 32,
        VertexSpecular = 64,
        All = Lit | Specular | Textured | Fog | Veil | VertexLit | VertexSpecular,
    }

    /// <summary>
    /// Per-frame values: the scene's lighting, the eye, and the viewport's bottom and height in framebuffer
    /// pixels, which the veil's grade runs over.
    /// </summary>
    public void SetFrame(in FrameLighting lighting, Vector3 viewPosition, Vector2 veilSpan)
    {
        _frame = new FrameValues(lighting, viewPosition, veilSpan);
        _frameSerial++;
    }

    /// <summary>The variant for one draw, its uniforms set; put it on the material before drawing.</summary>
    public Shader Select(in SurfaceShading surface)
    {
        Feature f = Feature.None;
        float shininess = surface.Shininess;
        if (surface.Lit)
        {
            bool shiny = shininess > 0f;
            // A shiny surface needs its normal at every pixel for the highlight unless it asks for it per
            // vertex; a two-sided one needs it to turn the normal to the side seen.
            if (surface.DoubleSided || (shiny && !surface.VertexSpecular)) f |= shiny ? Feature.Lit | Feature.Specular : Feature.Lit;
            else f |= shiny ? Feature.VertexLit | Feature.VertexSpecular : Feature.VertexLit;
        }
        if (surface.Textured) f |= Feature.Textured;
        if (_frame.Lighting.HasFog) f |= Feature.Fog;
        if (_frame.Lighting.HasVeil) f |= Feature.Veil;
        Variant v = Get(f);
        if (v.FrameSerial != _frameSerial)
        {
            v.FrameSerial = _frameSerial;
            v.SetFrame(in _frame);
        }
        if ((f & (Feature.Specular | Feature.VertexSpecular)) != 0 && v.Shininess != shininess)
        {
            v.Shininess = shininess;
            RL.SetShaderValue(v.Shader, v.ShininessLocation, shininess, ShaderUniformDataType.Float);
        }
        return v.Shader;
    }

    public void Dispose()
    {
        foreach (Variant? v in _variants)
            if (v is not null) RL.UnloadShader(v.Shader);
    }

    private Variant Get(Feature f) => _variants[(int)f] ??= new Variant(f);

    private readonly record struct FrameValues(FrameLighting Lighting, Vector3 ViewPosition, Vector2 VeilSpan);

    private sealed class Variant
    {
        private readonly int _lightDir, _lightColor, _ambient, _viewPos, _fogColor, _fogRange, _veilBottom, _veilTop, _veilSpan;

        public Variant(Feature features)
        {
            string defines = "#version 330\n"
                + ((features & Feature.Lit) != 0 ? "#define LIT\n" : "")
                + ((features & Feature.Specular) != 0 ? "#define SPECULAR\n" : "")
                + ((features & Feature.Textured) != 0 ? "#define TEXTURED\n" : "")
                + ((features & Feature.Fog) != 0 ? "#define FOG\n" : "")
                + ((features & Feature.Veil) != 0 ? "#define VEIL\n" : "")
                + ((features & Feature.VertexLit) != 0 ? "#define VERTEX_LIT\n" : "")
                + ((features & Feature.VertexSpecular) != 0 ? "#define VERTEX_SPECULAR\n" : "");
            Shader = RL.LoadShaderFromMemory(defines + VertexSource, defines + FragmentSource);
            ShaderCompiler.Release();
            _lightDir = RL.GetShaderLocation(Shader, "lightDir");
            _lightColor = RL.GetShaderLocation(Shader, "lightColor");
            _ambient = RL.GetShaderLocation(Shader, "ambient");
            _viewPos = RL.GetShaderLocation(Shader, "viewPos");
            ShininessLocation = RL.GetShaderLocation(Shader, "shininess");
            _fogColor = RL.GetShaderLocation(Shader, "fogColor");
            _fogRange = RL.GetShaderLocation(Shader, "fogRange");
            _veilBottom = RL.GetShaderLocation(Shader, "veilBottom");
            _veilTop = RL.GetShaderLocation(Shader, "veilTop");
            _veilSpan = RL.GetShaderLocation(Shader, "veilSpan");
        }

        public Shader Shader { get; }
        public int ShininessLocation { get; }
        public int FrameSerial { get; set; } = -1;
        public float Shininess { get; set; } = float.NaN;

        public void SetFrame(in FrameValues frame)
        {
            // Uniforms a variant does not use have no location (-1), which GL ignores.
            FrameLighting l = frame.Lighting;
            Set(_lightDir, l.LightDirection);
            Set(_lightColor, l.LightColor);
            Set(_ambient, l.Ambient);
            Set(_viewPos, frame.ViewPosition);
            Set(_fogColor, l.FogColor);
            RL.SetShaderValue(Shader, _fogRange, l.FogRange, ShaderUniformDataType.Vec2);
            RL.SetShaderValue(Shader, _veilBottom, l.VeilBottom, ShaderUniformDataType.Vec4);
            RL.SetShaderValue(Shader, _veilTop, l.VeilTop, ShaderUniformDataType.Vec4);
            RL.SetShaderValue(Shader, _veilSpan, frame.VeilSpan, ShaderUniformDataType.Vec2);
        }

        private void Set(int location, Vector3 value) =>
            RL.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    }
}

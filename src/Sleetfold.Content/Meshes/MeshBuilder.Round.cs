using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A cylinder along y, centred on the placement (a puck, a post, a torso).</summary>
    public MeshBuilder Cylinder(float radius, float height, int segments, Color color, Placement at = default, Caps caps = Caps.Both) =>
        Frustum(radius, radius, height, segments, color, at, caps);

    /// <summary>A cone along y with its tip up, centred on the placement.</summary>
    public MeshBuilder Cone(float radius, float height, int segments, Color color, Placement at = default, Caps caps = Caps.Bottom) =>
        Frustum(radius, 0f, height, segments, color, at, caps);

    /// <summary>A cut cone along y from y = −height/2 (bottom radius) to +height/2 (top radius).</summary>
    public MeshBuilder Frustum(float bottomRadius, float topRadius, float height, int segments, Color color, Placement at = default, Caps caps = Caps.Both)
    {
        segments = Math.Max(3, segments);
        Begin(color);
        float y0 = -height * 0.5f, y1 = height * 0.5f;
        float slope = height > 0f ? (bottomRadius - topRadius) / height : 0f;
        for (int i = 0; i <= segments; i++)
        {
            float u = i / (float)segments;
            (float s, float c) = MathF.SinCos(u * MathF.Tau);
            var n = new Vector3(c, slope, s);
            V(new Vector3(c * bottomRadius, y0, s * bottomRadius), n, new Vector2(u, 1f));
            V(new Vector3(c * topRadius, y1, s * topRadius), n, new Vector2(u, 0f));
        }
        int first = PartStart;
        for (int i = 0; i < segments; i++)
        {
            int a = first + i * 2;
            Quad(a, a + 1, a + 3, a + 2);
        }
        if ((caps & Caps.Bottom) != 0 && bottomRadius > 0f) Cap(bottomRadius, y0, -1f, segments);
        if ((caps & Caps.Top) != 0 && topRadius > 0f) Cap(topRadius, y1, 1f, segments);
        return End(at);
    }

    /// <summary>A flat round disc on y = 0 facing +y.</summary>
    public MeshBuilder Disc(float radius, int segments, Color color, Placement at = default)
    {
        Begin(color);
        Cap(radius, 0f, 1f, Math.Max(3, segments));
        return End(at, alreadyFlat: true);
    }

    /// <summary>
    /// A flat band between two radii on y = 0 facing +y, over an arc measured in degrees from +x
    /// toward +z (painted circles, creases, rails).
    /// </summary>
    public MeshBuilder Ring(float innerRadius, float outerRadius, int segments, Color color, Placement at = default, float startDegrees = 0f, float sweepDegrees = 360f)
    {
        segments = Math.Max(1, segments);
        Begin(color);
        for (int i = 0; i <= segments; i++)
        {
            float t = i / (float)segments;
            (float s, float c) = MathF.SinCos((startDegrees + sweepDegrees * t) * MathEx.Deg2Rad);
            V(new Vector3(c * innerRadius, 0f, s * innerRadius), Vector3.UnitY, new Vector2(t, 1f));
            V(new Vector3(c * outerRadius, 0f, s * outerRadius), Vector3.UnitY, new Vector2(t, 0f));
        }
        for (int i = 0; i < segments; i++)
        {
            int a = PartStart + i * 2;
            Quad(a, a + 1, a + 3, a + 2);
        }
        return End(at, alreadyFlat: true);
    }

    /// <summary>A low-poly sphere: <paramref name="segments"/> around, <paramref name="rings"/> from pole to pole.</summary>
    public MeshBuilder Sphere(float radius, int segments, int rings, Color color, Placement at = default)
    {
        Begin(color);
        Dome(radius, Math.Max(3, segments), Math.Max(2, rings), 0f);
        return End(at);
    }

    /// <summary>A capsule along y, <paramref name="height"/> tall overall (at least two radii), centred on the placement.</summary>
    public MeshBuilder Capsule(float radius, float height, int segments, int rings, Color color, Placement at = default)
    {
        Begin(color);
        float halfBody = MathF.Max(0f, height * 0.5f - radius);
        Dome(radius, Math.Max(3, segments), Math.Max(1, rings) * 2, halfBody);
        return End(at);
    }

    /// <summary>
    /// Rows of a sphere from the south pole to the north one; with a body length the two
    /// hemispheres are pushed apart and the equator row is doubled so a cylinder joins them.
    /// </summary>
    private void Dome(float radius, int segments, int rings, float halfBody)
    {
        int half = rings / 2;
        bool split = halfBody > 0f && rings % 2 == 0;
        int rows = split ? rings + 2 : rings + 1;
        int first = NextVertex;
        for (int r = 0; r < rows; r++)
        {
            int latIndex = split && r > half ? r - 1 : r;
            float lat = -MathF.PI / 2f + MathF.PI * latIndex / rings;
            float offset = split ? (r <= half ? -halfBody : halfBody) : 0f;
            (float sy, float cy) = MathF.SinCos(lat);
            for (int i = 0; i <= segments; i++)
            {
                float u = i / (float)segments;
                (float s, float c) = MathF.SinCos(u * MathF.Tau);
                var n = new Vector3(c * cy, sy, s * cy);
                V(n * radius + new Vector3(0f, offset, 0f), n, new Vector2(u, 1f - r / (float)(rows - 1)));
            }
        }
        int stride = segments + 1;
        for (int r = 0; r + 1 < rows; r++)
            for (int i = 0; i < segments; i++)
            {
                int a = first + r * stride + i;
                Quad(a, a + 1, a + 1 + stride, a + stride);
            }
    }

    /// <summary>A fan closing a round end at height y, facing up (+1) or down (−1).</summary>
    private void Cap(float radius, float y, float facing, int segments)
    {
        var n = new Vector3(0f, facing, 0f);
        int centre = V(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        for (int i = 0; i <= segments; i++)
        {
            (float s, float c) = MathF.SinCos(i / (float)segments * MathF.Tau);
            V(new Vector3(c * radius, y, s * radius), n, new Vector2(0.5f + c * 0.5f, 0.5f - s * 0.5f));
        }
        for (int i = 0; i < segments; i++) Tri(centre, centre + 1 + i, centre + 2 + i);
    }
}

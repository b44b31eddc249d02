using System.Numerics;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Figures;

/// <summary>Block digits for the number on a jersey, as thin boxes in a seven-segment layout.</summary>
public static class JerseyNumber
{
    // Segments a..g: top, top-right, bottom-right, bottom, bottom-left, top-left, middle.
    private static readonly byte[] Segments = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    /// <summary>
    /// Appends the number centred on <paramref name="centre"/> in the plane z = centre.z, digits
    /// <paramref name="height"/> tall, read from the side the normal <paramref name="facingZ"/> (+1 or −1) faces.
    /// </summary>
    public static MeshBuilder Add(MeshBuilder b, int number, Vector3 centre, float height, float facingZ, Color color)
    {
        string digits = Math.Clamp(number, 0, 99).ToString(System.Globalization.CultureInfo.InvariantCulture);
        float w = height * 0.5f, t = height * 0.14f, gap = height * 0.18f;
        float total = digits.Length * w + (digits.Length - 1) * gap;
        // The reader's right is +x behind the figure and −x in front of it.
        float right = facingZ > 0f ? -1f : 1f;
        for (int i = 0; i < digits.Length; i++)
        {
            float along = -total / 2f + w / 2f + i * (w + gap);
            float cx = centre.X + along * right;
            Digit(b, digits[i] - '0', new Vector3(cx, centre.Y, centre.Z), w, height, t, facingZ, color);
        }
        return b;
    }

    private static void Digit(MeshBuilder b, int d, Vector3 c, float w, float h, float t, float facingZ, Color color)
    {
        byte s = Segments[d];
        float hx = w / 2f, hy = h / 2f, flip = facingZ > 0f ? -1f : 1f; // the reader's right, as above
        void Seg(int bit, float x, float y, bool horizontal)
        {
            if ((s & (1 << bit)) == 0) return;
            Vector3 size = horizontal ? new Vector3(w, t, 0.01f) : new Vector3(t, hy + t / 2f, 0.01f);
            b.Box(size, color, new Placement(c + new Vector3(x * flip, y, 0f)));
        }
        Seg(0, 0f, hy, true);
        Seg(1, hx, hy / 2f, false);
        Seg(2, hx, -hy / 2f, false);
        Seg(3, 0f, -hy, true);
        Seg(4, -hx, -hy / 2f, false);
        Seg(5, -hx, hy / 2f, false);
        Seg(6, 0f, 0f, true);
    }
}

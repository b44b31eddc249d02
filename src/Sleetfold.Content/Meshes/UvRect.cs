namespace Sleetfold.Content.Meshes;

/// <summary>A texture area from (U0, V0) at the top-left to (U1, V1) at the bottom-right; the default value is empty.</summary>
public readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    public static readonly UvRect Full = new(0f, 0f, 1f, 1f);

    public bool IsEmpty => U0 == U1 || V0 == V1;

    /// <summary>Row <paramref name="index"/> of an atlas of <paramref name="rows"/> equal rows stacked top to bottom.</summary>
    public static UvRect AtlasRow(int index, int rows) => new(0f, index / (float)rows, 1f, (index + 1) / (float)rows);
}

using System.Globalization;
using System.Numerics;

namespace Sleetfold.Tests.Layout;

/// <summary>One block of the app's widget list: the scene, the frame after which it was taken, the canvas and its entries.</summary>
internal sealed record WidgetListing(string Scene, long Frame, Vector2 Canvas, IReadOnlyList<WidgetListing.Entry> Entries)
{
    /// <summary>A tappable thing: its centre and upright size in canvas pixels (size zero in the world).</summary>
    public sealed record Entry(string Name, Vector2 Centre, Vector2 Size, bool InWorld)
    {
        public Vector2 Min => Centre - Size / 2f;
        public Vector2 Max => Centre + Size / 2f;
    }

    public Entry? Find(string name) => Entries.FirstOrDefault(e => e.Name == name);

    /// <summary>Every block of "widgets:" header and "widget"/"world" lines in the output, in order.</summary>
    public static List<WidgetListing> Parse(string output)
    {
        var listings = new List<WidgetListing>();
        List<Entry>? entries = null;
        string scene = "";
        long frame = 0;
        Vector2 canvas = default;
        foreach (string raw in output.Split('\n'))
        {
            string line = raw.Trim();
            if (line.StartsWith("widgets: ", StringComparison.Ordinal))
            {
                Close();
                // "widgets: SCENE after frame N, canvas WxH"
                string[] p = line["widgets: ".Length..].Split(' ');
                scene = p[0];
                frame = long.Parse(p[3].TrimEnd(','), CultureInfo.InvariantCulture);
                string[] wh = p[5].Split('x');
                canvas = new Vector2(Number(wh[0]), Number(wh[1]));
                entries = [];
            }
            else if (entries is not null && line.StartsWith("widget ", StringComparison.Ordinal))
            {
                string[] p = line.Split(' ');
                entries.Add(new Entry(p[1], new Vector2(Number(p[2]), Number(p[3])), new Vector2(Number(p[4]), Number(p[5])), false));
            }
            else if (entries is not null && line.StartsWith("world ", StringComparison.Ordinal))
            {
                string[] p = line.Split(' ');
                entries.Add(new Entry(p[1], new Vector2(Number(p[2]), Number(p[3])), Vector2.Zero, true));
            }
            else Close();
        }
        Close();
        return listings;

        void Close()
        {
            if (entries is not null) listings.Add(new WidgetListing(scene, frame, canvas, entries));
            entries = null;
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

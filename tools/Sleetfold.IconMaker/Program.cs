using Sleetfold.IconMaker;

// Writes the icon the window and the release folders use: a PNG for the window and Linux, an .ico for the .exe.
string folder = args.Length > 0 ? args[0] : Path.Combine(FindRepository(), "assets", "icon");
Directory.CreateDirectory(folder);
int[] sizes = [16, 24, 32, 48, 64, 128, 256];
var images = sizes.Select(size => (size, PngWriter.Encode(size, size, IconPainter.Paint(size)))).ToList();
File.WriteAllBytes(Path.Combine(folder, "sleetfold.png"), images[^1].Item2);
File.WriteAllBytes(Path.Combine(folder, "sleetfold.ico"), IcoWriter.Pack(images));
Console.WriteLine($"icon: {folder}/sleetfold.png and sleetfold.ico ({string.Join(", ", sizes)} px)");
return 0;

static string FindRepository()
{
    for (string? dir = AppContext.BaseDirectory; dir is not null; dir = Path.GetDirectoryName(dir))
        if (File.Exists(Path.Combine(dir, "Sleetfold.slnx"))) return dir;
    throw new InvalidOperationException("run this from inside the repository, or name the output folder");
}

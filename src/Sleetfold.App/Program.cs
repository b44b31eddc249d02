using Sleetfold.App;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Engine.Scenes;

AppOptions options = CommandLine.Parse(args, out string? error);
if (error is not null)
{
    Console.Error.WriteLine($"sleetfold: {error} (see --help)");
    return 2;
}
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

SceneCatalogue catalogue = SceneList.Create();
if (options.ListScenes)
{
    foreach (string name in catalogue.Names) Console.WriteLine(name);
    return 0;
}
if (catalogue.Names.Count == 0)
{
    Console.Error.WriteLine("sleetfold: the scene catalogue is empty; there is nothing to play.");
    return 1;
}
string start = options.Scene ?? catalogue.Names[0];
if (!catalogue.Contains(start))
{
    Console.Error.WriteLine($"sleetfold: no scene named '{start}' (see --list-scenes)");
    return 2;
}

if (DataFolderCheck.Problem(options.DataDir) is { } unusable)
{
    Console.Error.WriteLine($"sleetfold: cannot use the data folder {options.DataDir}: {unusable} (choose another with --data-dir)");
    return 1;
}

int seed = options.Seed ?? Environment.TickCount;
GameEngine engine;
try
{
    engine = GameSetup.CreateEngine(new GameOptions(options.DataDir, options.Width, options.Height, seed, options.Offline));
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"sleetfold: cannot use the data folder {options.DataDir}: {e.Message.Split('\n')[0].Trim()}");
    return 1;
}
engine.Time.TargetFrameRate = options.Fps;
engine.SceneLoaded += scene => Console.WriteLine($"scene: {scene.Name}");

ScriptedInput[] listing = options.ListWidgets ? [new ScriptedInput(options.Frames, ScriptedAction.Widgets)] : [];
var taps = new TapScript([.. options.Taps.Select(ScriptedInput.FromTap), .. options.Inputs, .. listing], Console.Out);
if (options.Headless)
{
    if (taps.HasShots) Console.Error.WriteLine("sleetfold: the input script's shot lines need a window; they are skipped");
    return HeadlessRun.Run(engine, start, options.Frames, taps);
}

var window = new WindowSettings(options.Width, options.Height, "Sleetfold",
    Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), options.Fullscreen, options.Mute, options.Frames, options.Screenshot,
    taps.IsEmpty ? null : frame => taps.BeforeFrame(engine, frame), taps.HasShots ? taps.ScreenshotAt : null, options.Msaa,
    options.ReportFirstFrame ? FirstFrameReport.Print : null, taps.IsEmpty ? null : frame => taps.AfterFrame(engine, frame));
return RaylibHost.Run(engine, start, window);

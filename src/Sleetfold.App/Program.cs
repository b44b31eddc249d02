using Sleetfold.App;
using Sleetfold.Content;
using Sleetfold.Content.Frontend;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Platform.Files;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

// A failure on a worker thread ends the game with one line too, never a stack trace.
AppDomain.CurrentDomain.UnhandledException += (_, e) =>
{
    ExitCodes.ReportCrash(e.ExceptionObject as Exception);
    Environment.Exit(ExitCodes.Failed);
};
try
{
    return Run(args);
}
catch (Exception e)
{
    ExitCodes.ReportCrash(e);
    return ExitCodes.Failed;
}

static int Run(string[] args)
{
    AppOptions options = CommandLine.Parse(args, out string? error);
    if (error is not null) return ExitCodes.Refuse($"{error} (see --help)");
    if (options.Help)
    {
        Console.WriteLine(CommandLine.Usage);
        return ExitCodes.Ok;
    }

    SceneCatalogue catalogue = SceneList.Create();
    if (options.ListScenes)
    {
        foreach (string name in catalogue.Names) Console.WriteLine(name);
        return ExitCodes.Ok;
    }
    if (catalogue.Names.Count == 0)
    {
        Console.Error.WriteLine("sleetfold: the scene catalogue is empty; there is nothing to play.");
        return ExitCodes.Failed;
    }
    string start = options.Scene ?? catalogue.Names[0];
    if (!catalogue.Contains(start)) return ExitCodes.Refuse($"no scene named '{start}' (see --list-scenes)");

    ScriptedInput[] listing = options.ListWidgets ? [new ScriptedInput(options.Frames, ScriptedAction.Widgets)] : [];
    var taps = new TapScript([.. options.Taps.Select(ScriptedInput.FromTap), .. options.Inputs, .. listing], Console.Out);
    if (!options.Headless && ScreenshotProblem(options, taps) is { } shotProblem) return ExitCodes.Refuse(shotProblem);

    if (SystemLibraries.Missing() is { } missing)
    {
        DesktopNotice.Tell(missing, options);
        return ExitCodes.Failed;
    }

    // The folder is locked before any save in it is read or written, and stays locked to the end of the run.
    if (DataFolder.Open(options.DataDir, out FolderLock? held, out string? folderReport) is { } folderProblem)
    {
        DesktopNotice.Tell(folderReport!, options);
        return folderProblem;
    }
    using (held)
    {
        int seed = options.Seed ?? Environment.TickCount;
        // The name is asked only of a player at a window: a headless or scripted run never waits on the question.
        bool askName = !options.Headless && taps.IsEmpty;
        GameEngine engine = GameSetup.CreateEngine(new GameOptions(options.DataDir, options.Width, options.Height, seed, options.Offline,
            askName, options.Name));
        engine.Time.TargetFrameRate = options.Fps;
        engine.SceneLoaded += scene => Console.WriteLine($"scene: {scene.Name}");

        if (options.Headless)
        {
            if (taps.HasShots) Console.Error.WriteLine("sleetfold: the input script's shot lines need a window; they are skipped");
            return HeadlessRun.Run(engine, start, options.Frames, taps);
        }

        // The window opens as the player left it, unless the command line says otherwise.
        GameSettings remembered = SettingsStore.For(engine.Services).Current;
        bool remember = !options.SizeGiven;
        var window = new WindowSettings(remember ? remembered.WindowWidth : options.Width, remember ? remembered.WindowHeight : options.Height, "Sleetfold",
            Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), options.Fullscreen || (remember && remembered.Fullscreen), options.Mute,
            options.Frames, options.Screenshot,
            taps.IsEmpty ? null : frame => taps.BeforeFrame(engine, frame), taps.HasShots ? taps.ScreenshotAt : null, options.Msaa,
            options.ReportFirstFrame ? FirstFrameReport.Print : null, taps.IsEmpty ? null : frame => taps.AfterFrame(engine, frame),
            options.VirtualClock, remember ? remembered.WindowPosition : null, IgnoreFocus: options.Frames > 0,
            // The menu opens under its cover: that cover goes up first, before the menu is built.
            Cover: start == SceneNames.Menu ? StartCover.Build : null,
            StartSceneDrawn: options.ReportFirstFrame ? FirstFrameReport.PrintStartScene : null, FitScreen: remember,
            IconPath: Path.Combine(AppContext.BaseDirectory, "assets", "icon", "sleetfold.png"));
        int code = RaylibHost.Run(engine, start, window);
        if (remember) SettingsEffects.RememberWindow(engine.Services);
        if (options.ReportFirstFrame) FirstFrameReport.PrintPeakMemory();
        return code;
    }
}

// Every picture the run is asked to save, checked before the window opens.
static string? ScreenshotProblem(AppOptions options, TapScript taps)
{
    IEnumerable<string> paths = taps.ShotPaths;
    if (options.Screenshot is { } last) paths = paths.Prepend(last);
    foreach (string path in paths)
        if (ScreenshotPath.Problem(path) is { } why) return $"cannot write the screenshot {path}: {why}";
    return null;
}

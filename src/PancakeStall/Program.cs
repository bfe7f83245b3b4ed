/*
 * Turns the arguments into an exit code: 2 when they do not parse, 0 after printing the usage, the
 * checker's own result for a screenshot check, else what the start-up returns. The start-up
 * settles the folders, opens the window, builds the renderer, clock, pointers and audio, boots a
 * session on the host and lets GameRunner run it. The nested using scopes then dispose the session
 * first, the audio next and the window last.
 */
using PancakeStall;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.RaylibBackend;
using PancakeStall.Game;
using PancakeStall.Game.Data;

CommandLine options;
try
{
    options = CommandLine.Parse(args);
}
catch (FormatException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

// Parsing has already read the whole line, so a bad option next to --help still ends with code 2.
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

if (options.CheckScreenshot is not null)
{
    return ScreenshotCheck.Run(options.CheckScreenshot);
}

ErrorStreamLog.Attach();
return StartUp.Run(options);

/// <summary>Opens the window, builds the game on it and runs it; start-up failures end in one line and exit code 1.</summary>
internal static class StartUp
{
    public static int Run(CommandLine options)
    {
        var assets = AssetFolder.Find(AppContext.BaseDirectory);
        if (assets is null)
        {
            return Fail($"No assets folder next to the executable ({AppContext.BaseDirectory}) or in the source tree.");
        }

        var dataDir = options.ResolveDataDir();
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Fail($"The data folder {dataDir} cannot be made: {exception.Message}");
        }

        // What needs no window is read while the window opens: the settings, and the glyphs of the fonts.
        var settingsLoad = Task.Run(() => GameSettingsLoader.Load(assets));
        // Only the rasterising runs on the worker; Upload is called further down on this thread,
        // once the window is open.
        var fontsLoad = Task.Run(() => RaylibFonts.Rasterise(Path.Combine(assets, "Fonts")));
        RaylibWindow window;
        try
        {
            window = RaylibWindow.Open(options.WindowWidth, options.WindowHeight, options.Multisampling);
        }
        catch (InvalidOperationException exception)
        {
            return Fail(exception.Message);
        }

        using (window)
        {
            var mipmaps = new MipmapCache(MipmapCache.UserFolder());
            RaylibFonts fonts;
            try
            {
                // GetResult rethrows the task's own exception, not an AggregateException, so an
                // IOException from the worker reaches the catch below.
                fonts = fontsLoad.GetAwaiter().GetResult().Upload(mipmaps);
            }
            catch (IOException exception)
            {
                return Fail(exception.Message);
            }

            var renderer = new RaylibRenderer(window, fonts, mipmaps);
            var realClock = new RealClock();
            // Starts at the real local time, then moves only when GameRunner steps it before a
            // frame: with a step of 0.05, frame 1 sees 0.05 seconds. When null, the services get
            // the real clock.
            var steppedClock = options.SecondsPerFrame is { } step ? new SteppedClock(step, realClock.LocalNow) : null;
            var application = new RaylibApplication();
            IPointerSource pointers = new RaylibPointers(window);
            PlayScriptRunner? script = null;
            if (options.Play is { } playFile)
            {
                try
                {
                    script = new PlayScriptRunner(PlayScript.Parse(File.ReadAllText(playFile)), pointers);
                }
                catch (Exception exception) when (exception is IOException or FormatException or UnauthorizedAccessException)
                {
                    return Fail(exception.Message);
                }

                // The script wraps the window's pointers and takes their place, so it must exist
                // before the services are built.
                pointers = script;
            }

            var services = new HostServices(
                (IClock?)steppedClock ?? realClock,
                application,
                pointers,
                renderer,
                fonts,
                new RaylibTextureLoader(mipmaps));
            var host = new GameHost(services, assets);
            // The world comes with the host, which itself needed the script as its pointer source,
            // hence this second step.
            script?.Attach(host.World);

            using var audio = RaylibAudioDevice.Open();
            host.UseAudio(audio);

            GameSession session;
            try
            {
                // Waiting for the settings inside the try turns a failed load into the same
                // one-line failure as a failed boot.
                session = GameApp.Boot(host, new GameStartOptions(dataDir, options.Ads), settingsLoad.GetAwaiter().GetResult());
            }
            catch (Exception exception)
            {
                return Fail(exception.Message);
            }

            using (session)
            {
                return new GameRunner(host, renderer, application, steppedClock, options, script).Run();
            }
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"Pancake Stall cannot start: {message}");
        return 1;
    }
}

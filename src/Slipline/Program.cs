/*
 * Reads the command line, then either refuses with a reason or plays. Play checks the folder and
 * the display, claims the save folder, and loads the first scene while the window opens, before
 * handing everything to the game loop. The exit code is 0 after play, 2 for bad arguments and 1
 * for other refusals.
 */
using System.CommandLine;
using System.Globalization;
using Slipline.Content.Scenes;
using Slipline.Content.Theme;
using Slipline.Desktop;
using Slipline.Game.Core;
using Slipline.Game.Frontend;

var saveDir = new Option<DirectoryInfo>("--save-dir")
{
    Description = "The folder that holds the save.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(SaveFolder.DefaultPath),
};
var pictures = new Option<long?>("--pictures")
{
    Description = "Quit after drawing so many pictures.",
    HelpName = "N",
    CustomParser = result =>
    {
        // NumberStyles.None admits digits alone, so a sign or a space is refused, while 0 passes.
        if (long.TryParse(result.Tokens[0].Value, NumberStyles.None, CultureInfo.InvariantCulture, out long count))
            return count;
        result.AddError($"--pictures takes a whole number, not '{result.Tokens[0].Value}'.");
        return null;
    },
};
var command = new RootCommand("Slipline, a drifting and racing game. F11 switches to full screen.") { saveDir, pictures };
command.SetAction(arguments => Play(arguments.GetRequiredValue(saveDir).FullName, arguments.GetValue(pictures)));

var parsed = command.Parse(args);
// Reports just the first error. With the default handler off, exceptions from Play leave the
// program unhandled.
return parsed.Errors is [var error, ..]
    ? Refuse($"{error.Message} Try --help.", exitCode: 2)
    : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

static int Play(string savePath, long? pictures)
{
    using var termination = new Termination();
    if (SaveFolder.WhyNotAFolder(savePath) is { } reason)
        return Refuse($"--save-dir cannot be {savePath}: {reason}. Try --help.", exitCode: 2);
    if (!GameWindow.HasDisplay)
        return Refuse("There is no display to open a window on.");
    using var folder = SaveFolder.TryClaim(savePath, DesktopMachine.Report);
    if (folder is null)
        return Refuse($"Another copy of the game is using {savePath}.");

    // Disposal runs in reverse order of declaration, so the autosave is disposed of while the
    // folder is still claimed.
    using var autosave = new Autosave(folder.OpenFile(Autosave.FileName), TimeProvider.System, PossibleValues.Holds);
    var assets = AssetPack.Open(AppContext.BaseDirectory);
    var machine = new DesktopMachine(folder, assets.DataPath);
    using var engine = new Engine(GameScenes.Build, autosave.Preferences, machine, assets.Fonts, Random.Shared.Next());
    engine.SceneLoaded += autosave.SaveNow;
    var firstScene = Task.Run(() => LoadEntry(engine));
    using var speakers = new Speakers();
    using var window = new GameWindow();
    // The engine belongs to the loading task until this returns, so the loop must not start
    // sooner. A failed load throws its own exception here, not an AggregateException.
    firstScene.GetAwaiter().GetResult();
    new GameLoop(engine, window, speakers, autosave, termination).Run(pictures ?? long.MaxValue);
    return 0;
}

// Opening the window takes about as long as this, so the two are done side by side.
static Task LoadEntry(Engine engine)
{
    engine.LoadScene(SceneNumber.Entry);
    engine.RunFrame();
    return engine.Scene.Root.PrepareLooks();
}

static int Refuse(string reason, int exitCode = 1)
{
    DesktopMachine.Report(reason);
    return exitCode;
}

/*
 * Builds the shots command, which runs the chosen groups one after another on a single shared
 * Studio. The table of groups is the one source for the names that --only accepts, its default and
 * the method run for each, so a new group needs just an entry there.
 */
using System.CommandLine;
using Slipline.Desktop;

namespace Slipline.Lab;

/// <summary>Writes pictures of the cars, the tracks and every screen.</summary>
internal static class ShotsCommand
{
    private static readonly Dictionary<string, Action<Studio>> Groups = new()
    {
        ["cars"] = CarShots.Take,
        ["drift"] = DriftShots.Take,
        ["entry"] = EntryShots.Take,
        ["menu"] = MenuShots.Take,
        ["tracks"] = TrackShots.Take,
        ["race"] = RaceShots.TakeRace,
        ["barriers"] = RaceShots.TakeBarriers,
        ["tutorial"] = RaceShots.TakeTutorial,
        ["garage"] = GarageShots.Take,
        ["services"] = ServiceShots.Take,
    };

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string[]>("--only") { Description = "The groups to take.", DefaultValueFactory = _ => [.. Groups.Keys] };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
        // Other names are turned down while the command line is parsed, so the lookup by group
        // below can't miss.
        only.AcceptOnlyFromAmong([.. Groups.Keys]);

        var command = new Command("shots", "Write pictures of the game. Needs a display.") { folder, only, width, height };
        command.SetAction(arguments =>
        {
            // Checked before the folder is created and the window opened, so a run without a
            // display leaves nothing behind.
            if (!GameWindow.HasDisplay)
            {
                Console.Error.WriteLine("Pictures need a display.");
                return 1;
            }
            // Does nothing if the folder exists already.
            arguments.GetRequiredValue(folder).Create();
            using var studio = new Studio(arguments.GetRequiredValue(folder), arguments.GetValue(width), arguments.GetValue(height));
            foreach (string group in arguments.GetRequiredValue(only))
                Groups[group](studio);
            return 0;
        });
        return command;
    }
}

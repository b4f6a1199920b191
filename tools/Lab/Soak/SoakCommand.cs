/*
 * Builds the soak command, which runs a Soak and turns its outcome into an exit code: 0 with a
 * summary, 1 with the failure's message.
 */
using System.CommandLine;

namespace Slipline.Lab;

/// <summary>Plays the game at random and reports the first thing that breaks.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        // Shared equally among the three saves, so 10 minutes gives each 3 min 20 s.
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var command = new Command("soak", "Play at random, and fail if anything breaks.") { seed, minutes };
        command.SetAction(arguments =>
        {
            try
            {
                Console.WriteLine(new Soak(arguments.GetValue(seed)).Run(arguments.GetValue(minutes)));
                return 0;
            }
            catch (SoakException failure)
            {
                // The message already carries the seed and frame needed to replay the failure.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }
}

/*
 * Gathers the lab's commands under one root and returns the invoked command's result as exit code.
 */
using System.CommandLine;
using Slipline.Lab;

return new RootCommand("Measures and photographs Slipline.")
{
    DrivingCommands.Cars(),
    DrivingCommands.Laps(),
    DrivingCommands.Drifts(),
    BenchCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    SoakCommand.Create(),
}.Parse(args).Invoke();

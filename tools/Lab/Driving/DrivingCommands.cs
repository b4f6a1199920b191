/*
 * Builds three console commands that put cars through trials and write one CSV row per case. Each
 * command pairs a header and a list of cases with a function that measures one case, and hands all
 * three to Print when it is invoked. The lap and drift commands draw their cases from Entries,
 * which crosses tracks with cars, while the pad command goes through the car table.
 */
using System.CommandLine;
using Slipline.Game.Catalogue;

namespace Slipline.Lab;

/// <summary>The test driver's measurements, as CSV on standard output.</summary>
internal static class DrivingCommands
{
    /// <summary>The career offers drift races on the first so many tracks.</summary>
    private const int DriftTracks = 12;

    public static Command Cars()
    {
        var command = new Command("cars", "Drive every stock car on a flat pad.");
        // The values must stay in the order of the header's columns, as nothing checks one against
        // the other. DriftHold also returns a top speed, which is left out here.
        command.SetAction(_ => Print("car,class,drive,zero_to_100_s,top_kmh,brake_100_m,drift_hold_s", CarTable.Rows, car =>
        [
            car.Number, car.StockClass, car.Drive, PadTrials.SecondsTo100(car.Number).Digits("0.00"), PadTrials.TopKmh(car.Number),
            PadTrials.MetresToStop(car.Number).Digits("0.0"), PadTrials.DriftHold(car.Number).Seconds.Digits("0.0"),
        ]));
        return command;
    }

    public static Command Laps()
    {
        var only = new Option<int?>("--car") { Description = "Drive this car, 1 to 42, instead of one of each class." };
        only.Validators.Add(result =>
        {
            // Only a number outside the range is refused here. Text that is no number passes this
            // check and is left to the option's own parsing to report.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int number) && !new CarNumber(number).IsValid)
                result.AddError("The cars are numbered 1 to 42.");
        });
        var (driver, track) = (DriverOption(), TrackOption(TrackNumber.Count));
        var command = new Command("laps", "Race two laps of every track and print the better one.") { only, driver, track };
        command.SetAction(arguments => Print("track,class,car,lap_s,clean", Entries(TrackNumber.Count, arguments.GetValue(track), arguments.GetValue(only)), entry =>
        {
            var (seconds, isClean) = RaceTrials.BestLap(entry.Track, entry.Car.Number, byPerson: IsPerson(arguments, driver));
            return [entry.Track, entry.Car.StockClass, entry.Car.Number, seconds.Digits("0.00"), isClean ? 1 : 0];
        }));
        return command;
    }

    public static Command Drifts()
    {
        var (driver, track) = (DriverOption(), TrackOption(DriftTracks));
        var command = new Command("drifts", "Drive a whole drift race on every drift track, in each class.") { driver, track };
        command.SetAction(arguments => Print("track,class,car,points", Entries(DriftTracks, arguments.GetValue(track)), entry =>
        [
            entry.Track, entry.Car.StockClass, entry.Car.Number,
            RaceTrials.DriftPoints(entry.Track, entry.Car.Number, byPerson: IsPerson(arguments, driver)),
        ]));
        return command;
    }

    /// <summary>
    /// Both the accepted values and IsPerson use this, so the two cannot drift apart.
    /// </summary>
    private const string Person = "person";

    private static Option<string> DriverOption()
    {
        var option = new Option<string>("--driver")
        {
            Description = "Who drives: the Lab's own driver, or one that sees only the picture and steers by taps, as a person does.",
            DefaultValueFactory = _ => "lab",
        };
        option.AcceptOnlyFromAmong("lab", Person);
        return option;
    }

    private static Option<int?> TrackOption(int tracks)
    {
        var option = new Option<int?>("--track") { Description = $"Drive this track only, 1 to {tracks.Digits()}." };
        // The match is on text, so "3" is accepted and "03" is not. Stopping at the same count as
        // Entries means that an accepted track always yields cases.
        option.AcceptOnlyFromAmong([.. TrackNumber.All.Take(tracks).Select(number => number.Value.Digits())]);
        return option;
    }

    private static bool IsPerson(ParseResult arguments, Option<string> driver) => arguments.GetValue(driver) == Person;

    /// <summary>
    /// A null filter lets everything through: without a track all the first ones are taken, and
    /// without a car there is one for each class. So track 3 with car 7 gives one case, and track 3
    /// alone gives one per class.
    /// </summary>
    private static IEnumerable<(TrackNumber Track, CarEntry Car)> Entries(int tracks, int? onlyTrack, int? onlyCar = null) =>
        from track in TrackNumber.All.Take(tracks).Where(track => onlyTrack is not { } number || track.Value == number)
        from car in onlyCar is { } number ? [new CarNumber(number)] : Enum.GetValues<CarClass>().Select(RaceTrials.CarOf)
        select (track, CarTable.Of(car));

    /// <summary>Measures the cases side by side, and prints their rows in order.</summary>
    private static void Print<T>(string header, IEnumerable<T> cases, Func<T, object[]> measure)
    {
        Console.WriteLine(header);
        // Cases run on several threads at once, so a measure must not share changing state with
        // another. A finished row waits for those before it, then is printed without waiting for
        // the rest.
        foreach (object[] row in cases.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(measure))
            Console.WriteLine(string.Join(',', row));
    }
}

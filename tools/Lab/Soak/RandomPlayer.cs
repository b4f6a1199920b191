namespace Slipline.Lab;

/// <summary>Plays through the pointer and the keys alone: curious, hasty, and apt to close the game at any moment.</summary>
internal sealed partial class RandomPlayer(Playthrough game, Random random, Watchdog watchdog, Tally tally)
{
    private const int FramesPerCheck = 20, ActionsRemembered = 14;

    /// <summary>No screen may keep a player from the main page for longer. The tutorial's lap is driven, and doesn't count.</summary>
    private const int SecondsToGetHome = 180;

    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Except([Key.Pointer])];
    private static readonly Key[] MenuKeys = [Key.Escape, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down, Key.PageDown, Key.PadSouth];
    private static readonly Vector2[] Windows = [new(1280, 720), new(1024, 768), new(2560, 1080)];

    /// <summary>What someone who wants out looks for, in this order.</summary>
    private static readonly string[] WaysOut = ["Close", "No", "Cancel", "Back", "Continue", "Main menu", "Pause"];

    private readonly Queue<string> latest = [];

    public string LatestActions => string.Join(", ", latest);

    private bool IsHome => game.CanClick("Career");

    private bool IsInTrackScene => game.Scene.Number > SceneNumber.MainMenu;

    public void Act()
    {
        tally.Scenes.Add(game.Scene.Number);
        int possessions = watchdog.Possessions;

        // Chances in a thousand. What cannot be done just now leaves its share to the lines below.
        Action action = random.Next(1000) switch
        {
            < 3 => Relaunch,
            < 6 => GoHome,
            < 12 => ChangeSurroundings,
            < 300 when IsRaceDue && game.CanClick("Confirm") => RaceToTheEnd,
            < 35 when IsInTrackScene => GoHome,
            < 750 when IsAtTheWheel => Drive,
            < 60 => () => Tap(OneOf(AnyKey)),
            < 110 => () => Tap(OneOf(MenuKeys)),
            < 140 => ClickAnywhere,
            < 200 when game.CanClick("next car") => Browse,
            < 400 when IsHome => GoShopping,
            _ => PressSomething,
        };
        action();

        // Mostly too quick for a transition to end.
        Run(random.Next(5) == 0 ? random.Next(100) : random.Next(4));
        tally.Purchases += possessions > 0 ? watchdog.Possessions - possessions : 0;
    }

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private void Note(string action)
    {
        latest.Enqueue(action);
        if (latest.Count > ActionsRemembered)
            latest.Dequeue();
    }

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.RunFrames();
            if (++tally.Frames % FramesPerCheck == 0)
                watchdog.Check();
        }
    }

    private void Tap(Key key)
    {
        if (key != Key.Pointer)
            Note($"[{key}]");
        game.Hold(key);
        Run(1 + random.Next(3));
        game.Release(key);
        Run(1);
    }

    private void Relaunch()
    {
        Note("(relaunch)");
        tally.Launches++;
        game.Relaunch();
    }

    private void ChangeSurroundings() => (game.Engine.Display.Size, game.Machine.IsOnline) = (OneOf(Windows), random.Next(3) > 0);

    private void Browse()
    {
        var way = random.Next(2) == 0 ? Key.Left : Key.Right;
        for (int steps = random.Next(20); steps > 0; steps--)
            Tap(way);
    }

    /// <summary>Stays in the garage for a while, where a passer-by would seldom get as far as a purchase.</summary>
    private void GoShopping()
    {
        PressAny("Garage");
        Run(2 * Clock.FramesPerSecond);
        Browse();
        for (int presses = random.Next(150); presses > 0 && !IsInTrackScene && !IsHome; presses--)
        {
            if (random.Next(4) == 0 || !PressAny("Yes", "Buy", "Modify"))
                PressSomething();
        }
    }

    private void ClickAnywhere()
    {
        Note("(anywhere)");
        game.PointAt(new Vector2(random.NextSingle(), random.NextSingle()) * game.Engine.Display.Size);
        Tap(Key.Pointer);
    }

    /// <summary>Presses a control or a sign, the less often the more it has been pressed.</summary>
    private void PressSomething()
    {
        var targets = Targets().ToList();
        if (targets.Count > 0)
            Press(targets.MinBy(target => (1 + tally.Presses.GetValueOrDefault(target.Object.Path)) / (0.01 + random.NextDouble())));
    }

    /// <summary>Presses the first of these controls that can be reached, if any.</summary>
    private bool PressAny(params string[] names)
    {
        if (names.Select(game.FindControl).FirstOrDefault(found => found is not null) is not { } control)
            return false;
        Press((control, control.Bounds.Centre * game.Engine.Interface.PixelsPerUnit));
        return true;
    }

    private void Press((SceneObject Object, Vector2 Pixel) target)
    {
        Note(target.Object.Name);
        tally.Presses[target.Object.Path] = tally.Presses.GetValueOrDefault(target.Object.Path) + 1;
        game.PointAt(target.Pixel);
        Tap(Key.Pointer);
    }

    private IEnumerable<(SceneObject Object, Vector2 Pixel)> Targets()
    {
        foreach (var control in game.Pressable)
        {
            var point = control is Slider slider ? slider.KnobAt(random.Between(slider.Least, slider.Most)) : control.Bounds.Centre;
            yield return (control, point * game.Engine.Interface.PixelsPerUnit);
        }
        if (game.Scene.Number != SceneNumber.MainMenu || game.Engine.Interface.HasModal)
            yield break;
        foreach (var sign in game.Scene.Root.Children.Where(top => top.TryGet<Canvas>() is null).SelectMany(top => top.All<Shape>()))
        {
            if (sign.IsRunning && game.Scene.MainCamera?.PixelOf(sign.Owner.Position) is { } pixel)
                yield return (sign.Owner, pixel);
        }
    }

    /// <summary>Proves that there is a way on from wherever the player has got to.</summary>
    private void GoHome()
    {
        Note("(home)");
        int tries = 0;
        for (long end = tally.Frames + SecondsToGetHome * Clock.FramesPerSecond; !IsHome; Run(Clock.FramesPerSecond / 2))
        {
            if (tally.Frames > end)
                throw game.Stuck("There is no way on");
            if (IsAtTheWheel && !game.Preferences.Read(Keys.TutorialRaceOver) && tries++ < 3)
                end += DriveWell(LongestRace);
            else if (random.Next(8) == 0 || !PressAny(WaysOut))
                PressSomething();
        }
    }
}

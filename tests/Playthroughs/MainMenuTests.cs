/*
 * Walks through the main menu, its career and free game pages, the showroom and the settings, and
 * checks what each leads to and what it saves. Tests start from InMainMenu or InShowroom with a
 * chosen car, balance or prepared save, move by the MenuMoves helpers, and then read the screen,
 * the scene number or the preferences. Signs stand in the 3D scene while buttons belong to the
 * interface, so the two are looked up in different ways. The seeded random test joins all these
 * paths and checks each race that it happens to start.
 */
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using Slipline.Game.Frontend;

namespace Slipline.Tests.Playthroughs;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void EverySignIsWhollyOnScreenAndNoClassLiesWhereADisciplineWas(int width, int height)
    {
        using var game = Playthrough.InMainMenu(car: 19);
        // The size must be set before any sign is measured, since the areas are in window pixels
        // and are compared with one another and with the window.
        game.Engine.Display.Size = new(width, height);
        var disciplines = SignAreas(game.Career());
        var classes = SignAreas(game.Pick("Drift").Settle());
        // Each entry moves the menu on before it measures, so the list relies on being filled from
        // left to right: the drift tracks' first page, then their second.
        List<Area> all = [.. disciplines, .. classes, .. SignAreas(game.Pick("AClass").Settle()),
            .. SignAreas(game.Press(Key.PageDown).Settle())];
        all.AddRange(SignAreas(game.Click("Back").Settle().FreeGame().Press(Key.PageDown).Settle()));

        // Two disciplines, three classes, five and seven drift tracks, and eight on the second
        // page of the free game. Without the count, a missing sign would go unnoticed by the
        // checks below.
        Assert.Equal(2 + 3 + 5 + 7 + 8, all.Count);
        Assert.All(all, sign => Assert.True(new Area(0, 0, width, height).Contains(sign)));
        Assert.DoesNotContain(classes, sign => disciplines.Exists(sign.Overlaps));
    }

    [Theory]
    [InlineData("TimeTrial", "1 2 3 4", "5 6 7 8 11 12", "9 10 13 14 15 16 17 18")]
    [InlineData("Drift", "1 2 3 4 10", "5 6 7 8 9 11 12")]
    public void ThePagesHoldTheDisciplinesTracksAndWrap(string discipline, params string[] pages)
    {
        using var game = Playthrough.InMainMenu(car: 19).Career(discipline, "AClass");
        // The first page is added again at the end to show that paging down wraps.
        foreach (string page in pages.Append(pages[0]))
        {
            Assert.Equal(page, Tracks());
            game.Press(Key.PageDown);
        }
        // The loop pages down once after its last check. With three pages it sees 1, 2, 3, 1 and
        // stops on 2; the button then leads to 1 and PageUp wraps to 3. With two pages it also
        // stops on 2 and ends there.
        game.Click("previous page").Press(Key.PageUp);
        Assert.Equal(pages[^1], Tracks());

        string Tracks() => string.Join(' ', game.Signs().Select(sign => sign.Name["Track".Length..]));
    }

    [Fact]
    public void ACareerPickHandsTheRaceItsChoices()
    {
        using var game = Playthrough.InMainMenu(car: 6).Career("Drift", "BClass", "Track10");
        Assert.True(game.Shows("Sunset Cove") && game.Shows("Targets") && !game.Signs().Any());

        var saved = game.Click("Race").Preferences;
        // A track's scene number is one more than its own number, so track 10 loads scene 11.
        Assert.Equal((11, 10, 6), (game.Scene.Number, saved.Read(Keys.SelectedTrack).Value, game.SelectedCar()));
        Assert.Equal((GameMode.Career, RaceKind.Drift, CarClass.B),
            (saved.Read(Keys.GameMode), saved.Read(Keys.RaceKind), saved.Read(Keys.RaceClass)));
    }

    [Fact]
    public void TheGateRefusesTheWrongClassAndLeadsToAShowroomWithItsOwnBack()
    {
        using var game = Playthrough.InMainMenu(car: 6).Career("TimeTrial", "AClass");
        Assert.True(game.Shows("Your Car is B class") && game.Shows("You need A class car to racing this class"));
        // A refused class must leave no trace in the save, so the test asks whether the key exists
        // and not what it holds.
        Assert.False(game.Preferences.Has(Keys.RaceClass.Number));

        game.Press(Key.Escape).Pick("AClass").Settle().Click("Garage").Settle().Press(Key.Left, times: 22);
        game.Click("Modify").Press(Key.Escape).Click("Back").Settle();
        Assert.Equal(6, game.SelectedCar());
        // Back returns to the disciplines, where the visit began, and not to the main page.
        Assert.Equal(["TimeTrial", "Drift"], game.Signs().Select(sign => sign.Name));
    }

    [Fact]
    public void AClassPassedEarlierDoesNotOpenTheNextCareersTracks()
    {
        using var game = Playthrough.InMainMenu(save: save => save.Write(Keys.CarOwned[new(5)], 1));
        game.Career("TimeTrial", "AClass", "Track1").Click("Change car").Settle().Click("Back").Settle();
        // Four steps right of the starter at position 1 is position 5, the car that the save marks
        // as owned.
        game.Pick("Drift").Click("Garage").Settle().Press(Key.Right, times: 4).Click("Select").Settle();

        // Leaving for the showroom and selecting there ends the earlier career visit, so the
        // career must open at its first page and not at tracks passed with another car.
        Assert.Equal(["TimeTrial", "Drift"], game.Career().Signs().Select(sign => sign.Name));
    }

    [Fact]
    public void BackClosesTheDetailsOfEveryTrackAndBringsQuitBack()
    {
        using var game = Playthrough.InMainMenu();
        foreach (var track in TrackNumber.All)
        {
            game.FreeGame();
            // Tracks are spread over pages, so this turns pages until the wanted sign is among
            // those that can be picked.
            while (!game.Signs().Any(sign => sign.Name == SignNames.Of(track)))
                game.Press(Key.PageDown);
            // Targets belong to the career; the free game's details offer the race without them.
            Assert.True(game.Pick(SignNames.Of(track)).CanClick("Race") && !game.Shows("Targets"));
            Assert.False(game.Press(Key.Escape).Settle().Shows("Race"));
        }
        Assert.True(game.Click("Quit").Engine.WantsToQuit);
    }

    [Fact]
    public void SelectAfterChangeCarStartsTheRaceEvenAfterAVisitToTheGarage()
    {
        using var game = Playthrough.InShowroom(save: save => save.Write(Keys.CarOwned[new(2)], 1)).Click("Back").Settle();
        game.FreeGame().Pick("Track3").Click("Change car").Settle().Press(Key.Right).Click("Select");
        // Car number 30 stands at position 2, so the number and the position are saved as
        // different values. Scene 4 is track 3.
        Assert.Equal((4, 30, 2), (game.Scene.Number, game.SelectedCar(), game.Preferences.Read(Keys.ChosenPosition).Value));
    }

    [Theory]
    [InlineData("AClass")]
    [InlineData("CClass")]
    public void BackDuringAPickCancelsIt(string sign)
    {
        using var game = Playthrough.InMainMenu();
        string[] mainPage = [.. game.Texts];
        // There is no wait between the last pick and Escape, so the key lands while the pick is
        // still being carried out.
        game.Career("TimeTrial").Pick(sign).Press(Key.Escape).Settle();
        Assert.Equal(mainPage, game.Texts);
        Assert.Empty(game.Signs());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    [InlineData(42)]
    public void ASaveThatNamesNoOwnedCarRacesTheStarter(int position)
    {
        using var game = Playthrough.InMainMenu(save: save =>
        {
            // The plain integer keys are written so that values which name no car or track can get
            // into the save.
            IntKey[] keys = [Keys.ChosenPosition.Number, Keys.ShownPosition.Number, Keys.SelectedCar.Number, Keys.SelectedTrack.Number];
            foreach (var key in keys)
                save.Write(key, position);
        });
        game.Career("TimeTrial", "AClass", "Track3").Click("Race").StartRace();
        Assert.Equal((4, 26), (game.Scene.Number, game.SelectedCar()));
    }

    [Fact]
    public void PictureAndControlSettingsLastButSoundAndMusicDoNot()
    {
        using var game = Playthrough.InMainMenu();
        game.Click("Settings").Click("67 %").Click("Ultra").Click("Tilt").Click("Sound").Click("Music");
        // Sound works on the listener's volume and music on its own source, so each needs its own
        // check.
        Assert.Equal((0, true), (game.Engine.Audio.ListenerVolume, game.Menu().audiosourcex.IsMuted));

        game.Relaunch().WaitFor("Continue").Click("Continue").Click("Settings");
        // The button reads 67 % but the scale is 1 / 1.5, about 0.6667, and not 0.67.
        Assert.Equal((1 / 1.5f, Quality.Ultra), (game.Engine.Display.ViewScale, game.Engine.Display.Quality));
        // A button filled with the accent is one that is on. Sound and Music in this list show
        // that both are on again after the relaunch.
        Assert.Equal(
            ["67 %", "Ultra", "Tilt", "Sound", "Music"],
            game.Pressable.OfType<Button>().Where(button => button.Fill == Palette.Accent).Select(button => button.Owner.Name));
    }

    [Fact]
    public void TheFirstVisitStoresTheDefaultSettingsAndTheWindowsSizeOnce()
    {
        using var game = Playthrough.InMainMenu();
        var saved = game.Preferences;
        Assert.Equal((2, 3), (saved.Read(Keys.Resolution.Number), saved.Read(Keys.QualityChoice)));

        game.Engine.Display.Size = new(1920, 1080);
        // Both the window and the quality are changed before the menu loads again. The native size
        // must stay that of the first visit, and the saved choice must be applied instead of the
        // default.
        saved.Write(Keys.QualityChoice, 5);
        game.Engine.LoadScene(SceneNumber.MainMenu);
        game.RunFrames();
        Assert.Equal((1280, 720), (saved.Read(Keys.NativeWidth), saved.Read(Keys.NativeHeight)));
        Assert.Equal(Quality.High, game.Engine.Display.Quality);
    }

    [Fact]
    public void TheCreditsCloseByThemselvesAndTheExtrasLeadBack()
    {
        using var game = Playthrough.InMainMenu().Click("Extras").Click("Credits");
        // The credits still run after 34 s, and two seconds later "Tips" can be clicked, so they
        // must have closed in between.
        Assert.True(game.Wait(34).Shows("MIT licence"));
        game.Wait(2).Click("Tips").Press(Key.Escape).Press(Key.Escape);
        Assert.True(game.CanClick("Career") && game.Shows("5000$"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoHailOfPressesStrandsThePlayerOrRacesACarThatIsNotTheirs(int seed)
    {
        // Right is listed twice so that the random walk drifts onwards through the showroom
        // instead of staying about its start.
        Key[] keys = [Key.Escape, Key.Enter, Key.Left, Key.Right, Key.Right, Key.Pointer];
        // The seed fixes the whole run of presses, so a failing row fails again in the same way.
        var random = new Random(seed);
        using var game = Playthrough.InMainMenu(money: 200_000, car: 6);
        int races = 0;
        for (int press = 0; press < 1500; press++)
        {
            // Buttons give their centres in pixels, and signs are projected through the camera;
            // OfType drops signs that have no pixel. Quit and Extras are left out.
            Vector2[] targets =
            [
                .. game.Pressable.Where(control => control.Owner.Name is not ("Quit" or "Extras")).Select(control => control.Bounds.Centre),
                .. game.Signs().Select(sign => game.Scene.MainCamera!.PixelOf(sign.Position)).OfType<Vector2>(),
            ];
            // While the menu moves there may be nothing to aim at. Something must become pressable
            // within the limit, or the player is stranded.
            if (targets.Length == 0)
                game.WaitUntil(() => game.Pressable.Any(), within: 6);
            else if (random.Next(3) > 0)
                game.PointAt(targets[random.Next(targets.Length)]).Hold(Key.Pointer).RunFrames(random.Next(1, 30)).Release(Key.Pointer);

            // Often in the very frame in which the click lands.
            if (random.Next(3) == 0)
                game.Press(keys[random.Next(keys.Length)]);
            if (game.RunFrames(random.Next(1, 4)).Scene.Number != SceneNumber.MainMenu)
            {
                CheckTheRaceAndReturn(game);
                races++;
            }
            // Both names, or one of them twice, would mean that two pages are on screen together.
            Assert.True(game.Pressable.Count(control => control.Owner.Name is "Back" or "Career") <= 1);
        }
        // The checks on races prove nothing if no race was ever reached.
        Assert.NotEqual(0, races);
    }

    /// <summary>
    /// Checks that the race just loaded uses a car the player owns and, in the career, one that
    /// fits the class and can drift if the race asks for it. It then loads the main menu and runs
    /// on, so that the caller's loop finds the menu again.
    /// </summary>
    private static void CheckTheRaceAndReturn(Playthrough game)
    {
        var (car, saved) = (CarTable.Of(new(game.SelectedCar())), game.Preferences);
        Assert.True(game.Owns(car.Position.Value));
        if (saved.Read(Keys.GameMode) == GameMode.Career)
        {
            Assert.Equal(saved.Read(Keys.RaceClass), CarClasses.OfRating(saved.Read(Keys.Rating)));
            Assert.True(car.CanDrift || saved.Read(Keys.RaceKind) != RaceKind.Drift);
        }
        game.Engine.LoadScene(SceneNumber.MainMenu);
        game.RunFrames();
    }

    /// <summary>Where the signs' faces are in the window.</summary>
    private static List<Area> SignAreas(Playthrough game) => [.. game.Signs().Select(sign =>
    {
        var face = sign.All<MeshView>().First().Mesh;
        Vector2 a = Pixel(face.Least), b = Pixel(face.Most);
        // The projected corners can come in either order on each axis, so the smaller coordinates
        // give the place and the absolute differences the size.
        return new Area(Vector2.Min(a, b), Vector2.Abs(a - b));

        Vector2 Pixel(Vector3 corner) => game.Scene.MainCamera!.PixelOf(sign.PointToWorld(corner))!.Value;
    })];
}

/*
 * Builds the dialog that shows one leaderboard as a fixed number of rows. It expects the scores
 * best first, as SavedLeaderboards keeps them, because a score's index is its place and the first
 * score is what the others are measured against. Build makes the frame and asks Place for each
 * row, and Place turns to Gap or NothingYet for the words. The dialog is a snapshot: closing it
 * removes the screen, and showing the board again builds a new one.
 */
using Slipline.Content.Services;
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Services;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Services;

/// <summary>One board's ten places, with the score that was reported last picked out.</summary>
internal static class LeaderboardPanel
{
    private static readonly Colour[] Podium = [Palette.Gold, Palette.Silver, Palette.Bronze];

    public static SceneObject Build(Leaderboard board, long[] scores, long latest)
    {
        var circuit = Circuit.Of(board.Track);
        // Made before the dialog, because the close button needs the screen's owner to remove.
        var screen = Screen("leaderboard", Depths.Dialog + 1);
        var dialog = Dialog("board", "Leaderboard",
            Row(
                Column(Figure(circuit.Name, 24), Caption(board.Kind == RaceKind.Drift ? "Your best drift scores" : "Your best laps"))
                    .Spaced(0).Aligned(Anchor.Left),
                Spring(),
                new Picture { Art = circuit.Outline, Tint = Palette.Accent }.On("map").Tall(60)).Wide(Length.Fill),
            Column(Enumerable.Range(0, SavedLeaderboards.Places).Select(place => Place(board.Kind, scores, place, latest).Owner))
                .Spaced(3).Wide(Length.Fill),
            CloseButton("Close", screen.Owner.Remove));
        dialog.Owner.Show();
        return screen.Holding(dialog);
    }

    /// <summary>
    /// Places count from 0 here and from 1 on screen.
    /// </summary>
    private static Panel Place(RaceKind kind, long[] scores, int place, long latest)
    {
        var row = Plate("place").Sized(Length.Fill, 31).Padded(16, 0).Set(it => it.Fill = Palette.Raised.Faded(0.35f));
        var number = Figure((place + 1).Digits(), 17, Palette.Muted.Faded(0.5f)).Wide(24);
        // Rows past the last score stay faint. With three scores, places 3 to 9 show only the
        // numbers 4 to 10; the message appears only when there are no scores at all.
        if (place >= scores.Length)
            return place == 0 ? row.Holding(number, Text(NothingYet(kind), 15, Palette.Muted).Named("nothing yet"), Spring()) : row.Holding(number, Spring());

        int score = (int)scores[place];
        // Equal scores share one place, so at most one row matches. With nothing reported since
        // the game started, latest is 0, which no loaded score can be.
        bool isLatest = score == latest;
        row.Fill = isLatest ? Palette.Accent.Faded(0.4f) : Palette.Raised;
        number.Colour = place < Podium.Length ? Podium[place] : Palette.Muted;
        return row.Holding(
            number,
            Figure(kind == RaceKind.Drift ? $"{score.Digits()} XP" : LapTime.FromMilliseconds(score).Text, 19).Named("score"),
            Spring(),
            Text(place == 0 ? "" : Gap(kind, score, (int)scores[0]), 15, isLatest ? Palette.Bright : Palette.Muted));
    }

    /// <summary>What an empty board says, so that it does not look broken.</summary>
    private static string NothingYet(RaceKind kind) =>
        kind == RaceKind.Drift ? "No score yet. Score points here to set one." : "No lap yet. Finish a lap here to set one.";

    /// <summary>Points behind the best; or the seconds behind it, in the hundredths that the two laps show.</summary>
    private static string Gap(RaceKind kind, int score, int best)
    {
        // More points are better, so the result is zero or negative: 800 against a best of 1000
        // gives -200.
        if (kind == RaceKind.Drift)
            return (score - best).Digits();
        // Each lap is cut to hundredths before subtracting. 61230 ms against 60009 ms is 6123 -
        // 6000 = 123, shown as +1.23, whereas the raw difference of 1221 ms would give 1.22 and
        // disagree with the two times on screen.
        int hundredths = score / 10 - best / 10;
        return $"+{(hundredths / 100).Digits()}.{(hundredths % 100).Digits(2)}";
    }
}

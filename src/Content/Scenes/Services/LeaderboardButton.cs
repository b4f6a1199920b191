using Slipline.Content.Services;
using Slipline.Content.Theme;
using Slipline.Game.Services;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Services;

/// <summary>The end screen's way to the leaderboard. It reports the result when it first appears.</summary>
public static class LeaderboardButton
{
    /// <summary>Hidden where the race has no board.</summary>
    public static Button Build(Scene scene)
    {
        var boards = BuildSettings.Leaderboards;
        var reporter = new denemedeneme { Client = new SavedLeaderboards(scene.Engine, boards), Boards = boards };
        var button = Button("Leaderboard", reporter.SkorDenemesi, Icons.Cup);
        button.Owner.With(reporter).IsShown = Leaderboard.Selected(boards, scene.Engine.Preferences) is not null;
        return button;
    }
}

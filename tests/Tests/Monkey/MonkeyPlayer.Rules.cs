/*
 * States what must stay true through random play: progress is kept, a settled game is playable,
 * ads cover no controls and level events pair up. CheckProgress remembers what it has seen in
 * unlocked and wins, so each call compares the save with earlier ones. ComeToRest lets the game
 * settle and then runs the checks on screen and sound.
 */
using Underneath.Levels;

namespace Underneath.Tests.Monkey;

// What must hold whatever the monkey does.
internal sealed partial class MonkeyPlayer
{
    private const int LevelsWatched = 32;

    private static readonly string[] FullScreenAds = [AdNames.Interstitial, AdNames.Rewarded, AdNames.AppOpen];

    /// <summary>
    /// Only grows, and lives longer than a single run of the game, so a level locked again after a
    /// restart is noticed too.
    /// </summary>
    private readonly HashSet<int> unlocked = [];
    private int wins;

    /// <summary>The coming-soon scene has one too, with nothing to rub.</summary>
    private bool HasPuzzle => game.Run.Scenes.Find<PuzzleObject>() is { scratchToWins.Count: > 0 };

    /// <summary>
    /// The scene alone is not enough: the puzzle must also be settled, unsolved and not hidden
    /// behind the home screen.
    /// </summary>
    private bool ShowsPuzzle => game.IsSettled && HasPuzzle && !game.Won && !game.App.UIGame.objHome.Active;

    /// <returns>What a restart must find again.</returns>
    private string CheckProgress()
    {
        var saved = DataManager.Instance;
        // New levels are added before the check, so a failure can only mean that one seen earlier
        // is locked now.
        unlocked.UnionWith(Enumerable.Range(0, LevelsWatched).Where(UserData.IsLevelUnlocked));
        Assert.True(unlocked.All(UserData.IsLevelUnlocked), "A level is locked again.");
        Assert.True(saved.SaveGameData.NumLevelCompleted >= wins, "A win is lost.");
        wins = saved.SaveGameData.NumLevelCompleted;
        // A tester may jump anywhere.
        Assert.True(scenario.Development || unlocked.Contains(saved.UserData.CurrentLevel), "The current level is a locked one.");
        return $"level {saved.UserData.CurrentLevel}, {wins} wins, {Json.Write(saved.SettingData)}";
    }

    /// <summary>Takes the hand away until all that was under way is over, and looks at the game.</summary>
    private void ComeToRest()
    {
        LiftFinger();
        // Eight seconds of game, as 80 frames of 0.1 s.
        game.Step(frames: 80, frameLength: 0.1f);
        // During a change of scene or under a full-screen ad, the checks below would not hold, so
        // they are left out.
        if (!game.IsSettled || FullScreenAds.Any(game.ShowsAd))
            return;
        Assert.True(game.App.Audio.SoundEffectLoop.Count == 0, "A sound goes on with no finger down.");
        Assert.Equal(DataManager.Instance.SettingData.Music ? ["BG"] : [], game.Speaker.Looping);
        Assert.True(game.Run.Clock.TimeScale == 1, "Time stands still.");
        CheckHud();
        if (!scenario.MovesAds)
            CheckAdsCoverNothing();
    }

    private void CheckHud()
    {
        var hud = game.App.UIGame;
        if (hud.objHome.Active || !HasPuzzle)
            return;
        Assert.True(hud.btnBackHome.Object.IsLive, "There is no way home.");
        Assert.True(hud.BtnNext.Object.IsLive == game.Won, game.Won ? "A win leads nowhere." : "Next is offered without a win.");
        if (game.Won)
            return;
        Assert.True(game.App.Game!.IsPlaying, "The level cannot be played.");
        Assert.True(game.Shows($"LEVEL {game.LevelNumber}"), $"The title is not that of level {game.LevelNumber}.");
        Assert.Equal(game.App.LevelSceneManager.GetLevelName(game.LevelNumber - 1), game.Scene);
    }

    private void CheckAdsCoverNothing()
    {
        // Buttons inside a recycling list are left out, so an ad over list cells is not reported.
        var wanted = game.Run.Scenes.FindAll<Button>()
            .Where(button => button.Object.FindAbove<RecyclingList>() is null)
            .Select(button => (button.Object.Name, Place: button.Object.Box!.ScreenRect)).ToList();
        if (!game.App.UIGame.objHome.Active && game.Run.Scenes.Find<PuzzleObject>() is { } puzzle)
        {
            // Sides of -0.5 and 0.5 give opposite corners of the page, turned into screen points
            // so they compare with ad areas.
            Vector2 Corner(float side) => Camera.Main!.WorldToScreen(puzzle.Object.ToWorld(new Vector3(Level.Page.Size * side, 0)));
            wanted.Add(("the picture", Rect.Between(Corner(-0.5f), Corner(0.5f))));
        }
        var ads = game.AdsOnScreen.ToList();
        Assert.True(ads.Count == ads.Distinct().Count(), $"An ad is up twice: {string.Join(", ", ads)}.");
        foreach (var ad in ads)
        {
            foreach (var (name, place) in wanted)
                Assert.False(game.AdRect(ad)?.Overlaps(place) ?? false, $"{ad} covers {name}.");
        }
    }

    /// <summary>
    /// An end must name the level started last, and clears it, so a second end fails. A start may
    /// follow a start, as when a level is left unfinished.
    /// </summary>
    private void CheckLevelEvents()
    {
        string? started = null;
        foreach (var entry in phone.Analytics.Entries.Where(entry => entry.Name is "level_start" or "level_end"))
        {
            Assert.True(entry.Name == "level_start" || entry["level_name"] == started, $"No start goes with {entry}.");
            started = entry.Name == "level_start" ? entry["level_name"] : null;
        }
    }
}

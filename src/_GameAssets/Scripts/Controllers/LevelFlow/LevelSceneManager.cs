namespace Underneath;

/// <summary>The level flow: which level is current, and the loading of its scene behind a transition.</summary>
public sealed partial class LevelSceneManager : Component
{
    private const int LevelAfterTutorial = 2, MilestoneStep = 5, LastMilestone = 50;

    private int _currentLevel;
    private bool isCheckingLoad;

    /// <summary>An index into the level order. Every change is stored.</summary>
    public int CurrentLevel
    {
        get => _currentLevel;
        private set => DataManager.Instance.UserData.CurrentLevel = _currentLevel = value;
    }

    private static MainController App => MainController.App;
    private static GameData Config => GameData.Instance;

    public int GetNumLevel() => Config.LevelOrderList.Count;

    /// <summary>The scene of a level. An index outside the order means its nearest end.</summary>
    public string GetLevelName(int index)
    {
        if (GetNumLevel() == 0)
            return SceneNames.ComingSoon;
        GameInfo.CurrentLevelId = Config.LevelOrderList[Math.Clamp(index, 0, GetNumLevel() - 1)];
        return Config.SceneNameOf(GameInfo.CurrentLevelId);
    }

    /// <summary>The first load of the run, behind the opening transition.</summary>
    public void LoadForInit() => LoadCurrentLevel(complete => FadeController.instance.TransitionSceneInit(() =>
    {
        FadeController.instance.fakeLoading.Active = false;
        complete();
    }));

    /// <summary>Loads the current level, unless a load is under way.</summary>
    public void LoadNextLevel() => LoadCurrentLevel(complete => FadeController.instance.TransitionScene(null, complete));

    /// <param name="level">Counted from 1.</param>
    public void LoadLevel(int level)
    {
        CurrentLevel = level - 1;
        LoadNextLevel();
    }

    public void WinLevel()
    {
        CalculateCurrentLevel();
        var completed = ++DataManager.Instance.SaveGameData.NumLevelCompleted;
        // At once: a killed process would otherwise lose the win and repeat its milestone.
        DataManager.Instance.SaveGame();
        if (CurrentLevel == LevelAfterTutorial)
            TavFirebase.Analytics?.TutorialComplete();
        if (completed % MilestoneStep == 0 && completed <= LastMilestone)
            TavFirebase.Analytics?.LogEvent(CUSTOM_ANALYTIC_EVENT.CAMPAIN_COMPLETE_LEVEL + completed);
    }

    /// <summary>Unlocks the next level and makes it current; after the last comes the first.</summary>
    public void CalculateCurrentLevel()
    {
        var next = CurrentLevel < GetNumLevel() - 1 ? CurrentLevel + 1 : 0;
        UserData.SetUnlockLevel(next);
        CurrentLevel = next;
    }

    public void SkipLevel()
    {
        CalculateCurrentLevel();
        LoadNextLevel();
    }

    /// <summary>Steps back to the level that a win has just left.</summary>
    public void CalculateReplay() => CurrentLevel = (CurrentLevel == 0 ? GetNumLevel() : CurrentLevel) - 1;

    /// <summary>Makes a level, counted from 1, current. The last entry of the order is refused.</summary>
    public bool CalculateLevelCanGo(int level)
    {
        var accepted = level >= 1 && level < GetNumLevel();
        if (accepted)
            CurrentLevel = level - 1;
        return accepted;
    }

    public void GotoLevel(int level)
    {
        if (CalculateLevelCanGo(level))
            LoadNextLevel();
    }

    protected override void OnCreate()
    {
        App.LevelSceneManager = this;
        _currentLevel = Math.Max(0, DataManager.Instance.UserData.CurrentLevel);
    }

    protected override void OnStart()
    {
        Object.Persist();
        // The first transition has no closing half for the load to hide in.
        if (Config.LevelOrderList.ElementAtOrDefault(CurrentLevel) is { } entry)
            Run.Scenes.Foresee(Config.SceneNameOf(entry));
    }

    /// <param name="transition">Starts a transition that runs its argument when the screen is covered.</param>
    private void LoadCurrentLevel(Action<Action> transition)
    {
        if (isCheckingLoad)
            return;
        isCheckingLoad = true;
        var load = Run.Scenes.Load(CurrentScene(), held: true);
        transition(() => CompleteLoad(load));
        Run.Resources.UnloadUnused();
    }

    private string CurrentScene()
    {
        var name = CurrentLevel >= CONST.MAX_LEVEL ? SceneNames.ComingSoon : GetLevelName(CurrentLevel);
        if (GameData.IsLevelScene(name))
            return name;
        Log.Error($"There is no level scene named '{name}'.");
        return SceneNames.ComingSoon;
    }

    private void CompleteLoad(SceneLoad load)
    {
        var hud = App.UIGame;
        hud.objHome.Active = false;
        load.Release();
        hud.SetUIOnPlaying();
        if (load.SceneName == SceneNames.ComingSoon)
            hud.SetUIComingSoon();
        hud.SetLevelTitle(CurrentLevel);

        if (CurrentLevel == 0)
            TavFirebase.Analytics?.TutorialBegin();
        TavFirebase.LevelTracking?.LogLevelStart(CurrentLevel + 1, LevelTrackingMode.normal, -1, -1);
        // The engine holds one scene at a time.
        Log.Info($"Check Scene Manager: {Run.Scenes.ActiveName} 1");
        isCheckingLoad = false;
    }
}

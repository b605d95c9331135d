namespace CFramework;

/// <summary>The boot scene's only script: it starts the managers, loads the game and enters the first scene.</summary>
public sealed class S0 : Component
{
    private const int FrameRate = 120;

    /// <summary>Builds the tables and the models and starts the music. The managers must be ready.</summary>
    public static void LoadGame()
    {
        ReadTables();
        LoadSave();
    }

    private static void ReadTables()
    {
        Mgr.analyMgr.OnGameInit(eGameAnalyInitPath.MgrInit);
        DicStatic.Init();
    }

    private static void LoadSave()
    {
        var hasNoFlags = Mgr.saveMgr.LoadStored<TutorialInfo>() is null;
        DataStatic.Init();
        Milestone.Reached("The save is read");
        if (hasNoFlags && DataStatic.player.HasEnteredACity())
        {
            // The flags were lost, not unset. Taking that for an interrupted intro would throw the whole game away.
            FakeTutorial();
        }

        if (!DataStatic.tutorial.HasFinishBeginTutorial())
        {
            DataStatic.ResetData();
        }

        OfflineTimeCounter.Init();
        Mgr.audioMgr.PlayBGM();
    }

    /// <summary>Goes to the current city; a new player sees the opening comic first.</summary>
    public static void EnterGame()
    {
        if (DataStatic.tutorial.HasFinishBeginTutorial())
        {
            SceneStatic.ChangeToCurrentScene();
        }
        else
        {
            Mgr.uiMgr.Add<CartoonPanel>().PlayStart(SceneStatic.ChangeToCurrentScene);
        }
    }

    /// <summary>Marks the intro and the early tutorials as played, unless the player is past the intro already.</summary>
    public static void FakeTutorial()
    {
        var tutorial = DataStatic.tutorial;
        if (!tutorial.HasFinishBeginTutorial())
        {
            tutorial.info.PassIntro();
            tutorial.Save();
        }
    }

    protected override void WhenStarted()
    {
        World.Current.Host.TargetFrameRate = FrameRate;
        Mgr.inst.Init(Begin);
    }

    // A failure here would otherwise leave the player before an empty window. Only the tables are the data file's to answer
    // for: a save that cannot be used is set aside by the store as it loads, so any other failure is the game's own, and the
    // log has its stack.
    private static void Begin()
    {
        try
        {
            ReadTables();
        }
        catch (Exception cause)
        {
            Log.Warn($"The game cannot start with the data file \"{StaticProtoDataManager.PROTO_PATH}\": {cause.Message}");
            World.Current.Host.Fail(StaticProtoDataManager.ForTablesFile("Host_TablesRejected"));
            throw;
        }

        try
        {
            LoadSave();
            EnterGame();
        }
        catch
        {
            World.Current.Host.Fail(new PlayerMessage("Host_Stalled"));
            throw;
        }
    }
}

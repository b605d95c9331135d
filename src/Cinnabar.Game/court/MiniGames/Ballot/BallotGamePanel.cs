using System.Globalization;

namespace Cinnabar.Game.Court;

/// <summary>A drawing of lots for coins or gems. The outcome is settled at set-up; the shaking only reveals it.</summary>
public sealed partial class BallotGamePanel : MiniGamePanel
{
    public const int StickCount = 5;

    /// <summary>The names, under a lot, of the place for its words (followed by the lot) and of the charm for none.</summary>
    public const string Words = "Words", Ornament = "Ornament";

    private const int CoinKind = 2;
    private const int PercentPerStick = 100 / StickCount;

    public readonly List<SceneObject> signList = [];
    public readonly List<Vector3> moveList = [];

    public BallotGamePanelCom m_panel = null!;

    /// <summary>A winning stick was drawn, or a video made up for a losing one.</summary>
    public bool isSuccess;

    /// <summary>The win was multiplied by a video.</summary>
    public bool isWatchVideo;

    public float currentProbability;

    /// <summary>The chance in percent.</summary>
    public int guessCount;

    /// <summary>The number of winning sticks.</summary>
    public int curCount;

    public int rewardIndex;
    public int getReward;
    public string successStr = "";
    public string failStr = "";

    /// <summary>The immortal's draw, which she leaves behind her: a hearing's belongs to the hearing.</summary>
    private bool isImmortals;

    private bool PaysCoins => rewardIndex == CoinKind;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Need<BallotGamePanelCom>();
        Mgr.analyMgr.Event("UI_OpenBallotGame");
        LiftOverTopBar();
        var places = m_go.GetAllBelow<Label>(includeInactive: true)
            .Where(label => label.Owner.Name.StartsWith(Words, StringComparison.Ordinal));
        foreach (var words in places)
        {
            words.Text = Inscription.For(Mgr.localizationMgr.Language, Enum.Parse<Lot>(words.Owner.Name[Words.Length..]));
            words.Owner.Parent?.At(Ornament).SetActive(words.Text.Length == 0);
        }

        SetShown(false, m_panel.PlayBtn);
        m_panel.PlayBtn.Clicked += OnClickPlay;
        m_panel.SuccessCloseBtn.Clicked += OnClickSuccessClose;
        m_panel.SuccessRewardBtn.Clicked += OnClickSuccessReward;
        m_panel.FailCloseBtn.Clicked += OnClickClose;
        m_panel.FailRewardBtn.Clicked += OnClickFailReward;
    }

    /// <summary>
    /// Sets up a hearing's draw from the winning command, the losing command and the chance, joined by ampersands.
    /// </summary>
    public void SetItem(string str)
    {
        var draw = new CourtCommand(str);
        var win = new CourtCommand(draw.DrawWon);
        SetUp(str, kind: win.Field(0), reward: win.Field(2), draw.DrawChance, new CourtCommand(draw.DrawLost).Field(1));
    }

    /// <summary>Sets up the immortal's draw from "kind,reward,chance,loss text".</summary>
    public void SetOutItem(string str)
    {
        string[] fields = [.. str.Split(',', 4), "", "", ""];
        isImmortals = true;
        SetUp(str, kind: fields[0], reward: fields[1], chance: fields[2], lossText: fields[3]);
    }

    public override void Close()
    {
        onFinishCallback?.Invoke();
        base.Close();
    }

    private void SetUp(string source, string kind, string reward, string chance, string lossText)
    {
        // The draw has no way out but to be played, so a malformed one goes ahead with what could be read.
        if (!(int.TryParse(kind, out rewardIndex) & int.TryParse(reward, out getReward)
            & float.TryParse(chance, CultureInfo.InvariantCulture, out currentProbability)))
        {
            Log.Error($"The draw \"{source}\" is malformed.");
        }

        currentProbability = Math.Clamp(currentProbability, 0, 1);
        guessCount = (int)MathF.Round(currentProbability * 100);
        curCount = Math.Max(1, guessCount / PercentPerStick);
        isSuccess = Dice.Range(0f, 1f) <= currentProbability;
        failStr = lossText;
        successStr = string.Format(
            CultureInfo.InvariantCulture, Text(PaysCoins ? "BallotGamePanel_WonCoins" : "BallotGamePanel_WonGems"),
            StringUtils.GetAmountStr(getReward));

        foreach (var prize in new[] { m_panel.RewardContainer, m_panel.Stake })
        {
            prize.At<Label>("rewardTxt").Text = StringUtils.GetAmountStr(getReward);
            prize.At("coin").SetActive(PaysCoins);
            prize.At("gem").SetActive(!PaysCoins);
        }

        m_panel.CountTxt.Text = Text("BallotGamePanel_CountTitle") + StringUtils.GetPercentStr(guessCount);
        MakeSticks();
        _ = FanOut();
    }
}

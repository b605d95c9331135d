namespace Cinnabar.Game.People;

/// <summary>The wandering immortal, who offers a draw of lots for coins and then takes leave.</summary>
public sealed class XianRenCom : BasePeopleCom, IClickable
{
    private const float HoursOfIncome = 1.3f;
    private const float GoodbyeDelay = 0.1f;
    private const float GoodbyeSeconds = 2;

    public ParticleEmitter? particleSys;

    /// <summary>Which of the looks, and of the goodbye lines, is the current one.</summary>
    public int randIndex = -1;

    public bool canClick;
    public List<string> meshNames = ["Moruvan", "Selthira"];

    /// <summary>The keys of what each look says on a lost draw.</summary>
    public List<string> byeTalks = ["Talk_ImmortalLoss_1", "Talk_ImmortalLoss_2"];

    /// <summary>Appears in the given look, or in one chosen at random.</summary>
    public void Show(int? look = null)
    {
        canClick = true;
        randIndex = look ?? Dice.Range(0, meshNames.Count);
        Owner.SetActive(true);
        SetMeshName(meshNames[randIndex], false);
        Idle();

        // She stands on the ground as a walker who waits, so that those who pass step round her: set down off it, she was not
        // among those they keep their distance from, and prisoners and guards walked through her.
        SetAgentEnable(true);
        particleSys?.Play();
    }

    /// <summary>Vanishes in a puff: she takes no more clicks, and the HUD lets her go at once.</summary>
    public void Hide()
    {
        canClick = false;
        particleSys?.Play();
        Owner.ScaleTo(0, 1).Then(() =>
        {
            Owner.SetActive(false);
            Owner.LocalScale = Vector3.One;
        });
    }

    public void OnClick()
    {
        if (canClick)
        {
            Mgr.uiMgr.Add<FairyPanel>(true).Set(DrawLots, randIndex == 1 ? eSex.Woman : eSex.Man);
        }
    }

    private void DrawLots()
    {
        var game = Mgr.uiMgr.Add<BallotGamePanel>(true);
        var prize = Dice.Range(1f, 1.1f) * (DataStatic.player.GetCurrentCityRewardPerHour() * HoursOfIncome);
        var coins = Math.Max(Const.XIANREN_REWARD, (int)MathF.Round(prize));

        // Reward kind (coins), amount, chance of winning, and what is said on a loss: the last field may hold commas.
        game.SetOutItem($"2,{coins},0.4,{Mgr.localizationMgr.GetStr(byeTalks[randIndex])}");
        // The burst over her shows what was paid: four times the prize when a video was watched for it.
        game.onFinishCallback = () => OnDrawFinished(game.isSuccess, (int)Math.Min(game.paid, int.MaxValue));
        canClick = false;
    }

    private void OnDrawFinished(bool won, int paid)
    {
        if (won)
        {
            GameEvents.OnCoinEff.Raise(Owner.Position + Vector3.UnitY, eCoinEffType.Small, paid);
        }
        else
        {
            Log.Info("The immortal's draw was lost.");
        }

        CityCom.inst.xianRenHideTime = DateTime.MinValue;
        this.RunAfter(GoodbyeDelay, () =>
        {
            var line = TakeBubbleId();
            Talks.ShowTalkAt(Owner, TalkOffset, eTalkType.Bye, GoodbyeSeconds, line);
            _ = LeaveOnceSaid(line);
        });
    }

    // Her goodbye may wait for room, its time stopped, while the coins of her draw rise over her: she vanishes once it has
    // been said, or it would hang over her as she shrinks away, and then in the air where she stood.
    private async Routine LeaveOnceSaid(int line)
    {
        await Wait.Scaled(GoodbyeSeconds, this);
        await Wait.Until(() => !BubbleCom.IsSaying(line), this);
        Hide();
    }
}

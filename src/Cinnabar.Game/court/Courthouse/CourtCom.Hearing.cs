namespace Cinnabar.Game.Court;

public sealed partial class CourtCom
{
    private const float PanelDelay = 1;
    private const float GavelDelay = 1.5f;
    private const float ReactionChance = 0.6f;
    private const float ReactionTime = 3;

    public void OnEnterCourt()
    {
        // The clock runs on behind the case panel, so the court may have closed since it opened.
        if (!IsCourtCanClick() || onCourtPeople is not PlaintiffCom { evt: { } evt } plaintiff)
        {
            return;
        }

        ClockCom.inst.isPause = true;
        isClicked = true;
        currentEvt = evt;
        AddPanel(evt, plaintiff);
        CityCom.inst.CameraFocusTo(cameraFocusPos, true, true, CityCom.CameraMoveTime);
        foreach (var guard in soldiers.Where(guard => guard.GetCurrentState() is BasePeopleIdleState))
        {
            guard.PlayStandAndKnockAnim(Dice.Range(2f, 3f));
        }
    }

    /// <summary>Opens the hearing once the camera has arrived.</summary>
    public void AddPanel(EvtModel evtModel, PlaintiffCom people)
    {
        if (Mgr.uiMgr.Get<CourtPanel>() is not null)
        {
            return;
        }

        this.RunAfter(PanelDelay, () =>
        {
            var panel = Mgr.uiMgr.Add<CourtPanel>(true);
            panel.SetPlanitiffAndCriminal(people, follower.IfAlive());
            panel.InitEvt(evtModel);
            panel.onReleaseCb = OnReleaseCriminal;
            panel.onSendToPrisonCb = OnSendPeopleToPrison;
        });
    }

    /// <summary>Runs for each party of the hearing, so every step is harmless to repeat.</summary>
    public void OnCourtEnd()
    {
        if (currentEvt is not null)
        {
            Player.SetFinishEvt(currentEvt.GetId(), currentEvt.IsLoop());
        }

        EvtDispatcher.Trigger(Events.OnJudgeFinish);
        isClicked = false;
        CityCom.inst.CameraFocusTo(null, false, true, CityCom.CameraMoveTime);
        master.IfAlive()?.PlayCourtAnim();
        PlayEff();
        if (Player.IsCurrentCityCourtOutOfUse())
        {
            AllWorkOff();
        }
    }

    public void PlayEff() => this.RunAfter(GavelDelay, () => hitEff?.Play());

    /// <summary>The crowd at the gate reacts. Payload: whether the verdict was right.</summary>
    public void OnCourtResult(bool success)
    {
        int[] emotions = success ? [1, 7, 8, 9] : [2, 4, 5, 6];
        foreach (var onlooker in outsideQueue.peoples.Where(_ => Dice.Value < ReactionChance))
        {
            var (emotion, id) = (RandomUtils.GetRand(emotions), onlooker.ReplaceBubble());
            GameEvents.OnShowEmotion.Raise(onlooker.Owner, new Vector3(0, 3, 0), emotion, ReactionTime, true, id);
        }
    }

    /// <summary>Moves the magistrate and the parties to the search camera's layer, or back.</summary>
    public void SwitchPeopleLayerToSearch(bool switchToSearch)
    {
        if (SceneObject.FindTagged("SearchCamera").FirstOrDefault()?.Get<Camera>() is { } camera)
        {
            camera.Enabled = switchToSearch;
            camera.Size = Camera.Main?.Size ?? camera.Size;
        }

        BasePeopleCom?[] cast = [master, onCourtPeople, follower];
        foreach (var part in cast.SelectMany(person => person.IfAlive()?.Owner.Subtree() ?? []))
        {
            part.Layer = switchToSearch ? Layer.Search : Layer.Default;
        }
    }
}

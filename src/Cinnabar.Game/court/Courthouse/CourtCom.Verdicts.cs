namespace Cinnabar.Game.Court;

public sealed partial class CourtCom
{
    private const float LeaveDelay = 2;
    private const float EscortDelay = 1.5f;

    /// <summary>How far the guard is on his way to the prison before the convict he leads sets off after him.</summary>
    private const float BehindTheEscort = 3.2f;

    public void OnReleaseCriminal(BasePeopleCom? people, eCourtEmotion emotion, bool timeContinue, bool isAutoCase)
    {
        OnCourtEnd();
        people.IfAlive()?.PlayAnim(emotion switch
        {
            eCourtEmotion.Happy => People.People.Happy,
            eCourtEmotion.Sad => People.People.Fail,
            _ => People.People.Salute,
        });
        ReleaseAll();
        this.RunAfter(LeaveDelay, () => PeopleLeave(people));
    }

    public void OnSendPeopleToPrison(BasePeopleCom? p, bool isAutoCase)
    {
        OnCourtEnd();
        ReleaseAll();
        if (p.IsAlive())
        {
            p.RemoveAllTask();
            p.PlayAnim(People.People.Fail);
            readyToPrisonNum++;
            prison.Owe([p]);
            CountHeldAnew();
            this.RunAfter(EscortDelay, () => Escort(p));
        }
    }

    public void PeopleLeave(BasePeopleCom? people) => people.IfAlive()?.SwitchTask(new GoToDeadTask(people!, deadPos.Position));

    private void Escort(BasePeopleCom convict)
    {
        if (!convict.IsAlive() || Player.IsCurrentCityCourtOutOfUse() || GuardAtPost() is not { } guard)
        {
            HandOver(convict);
            return;
        }

        // A guard who is called away, for a second convict or by the end of the shift, leaves this one to go alone.
        var beside = convict.Owner.Position + (guard.Owner.Position - convict.Owner.Position).Normalized();
        guard.MoveTo(beside, LeadAway, () => HandOver(convict));

        // A step behind his guard, the convict was drawn inside him wherever their way runs along the camera's view, as it
        // does out of the court's gate and up the avenue: he lets the guard go ahead by more than a body's length on the screen.
        void LeadAway()
        {
            HandOver(convict);
            guard.FollowPrisonerGoTo(prison.enterPos.Position + Vector3.UnitZ);
            if (convict.IsAlive())
            {
                _ = HoldBack(guard, convict, BehindTheEscort);
            }
        }
    }

    private void HandOver(BasePeopleCom convict)
    {
        readyToPrisonNum = Math.Max(0, readyToPrisonNum - 1);
        if (convict.IsAlive())
        {
            prison.AddPeople(convict);
        }
        else
        {
            prison.Settle(convict);
        }

        CountHeldAnew();
    }

    // The bar counts the convicts on their way, whom the prison's own list has not reached yet.
    private static void CountHeldAnew() => GameEvents.OnPrisonerNumChange.Raise(Player.GetPrisonerNumOnlyInPrison());
}

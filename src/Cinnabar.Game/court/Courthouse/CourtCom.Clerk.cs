namespace Cinnabar.Game.Court;

public sealed partial class CourtCom
{
    private const int RecordFee = 50;
    private const int ClerkIcon = 2;
    private const float RingLookupDelay = 0.1f;

    public void AddRecordMoney() => CityCom.DropCoins(RecordFee, (recorder?.Owner ?? recordPos).Position + new Vector3(0, 2, 0));

    /// <summary>Takes the head of a line, and his accused if he is next.</summary>
    private static (BasePeopleCom? First, BasePeopleCom? Accused) TakeParties(QueueCom line)
    {
        var first = line.QueueMoveForward();
        var isPair = first is PlaintiffCom { follower: { } accused } && line.GetCurrentFirstPeople() == accused;
        return (first, isPair ? line.QueueMoveForward() : null);
    }

    private void FeedBench()
    {
        if (CanNOTAddPeopleToCourt())
        {
            // The guard who closes the bench waits until every convict has his own guard beside him: from a post across the
            // floor, that guard's way to the convict runs over the middle of the bench, through the one standing there.
            if (readyToPrisonNum == 0)
            {
                ShowPrisonFullOrCaseFull(true);
            }

            return;
        }

        if (!recorderWriting && queue.IsFirstPeopleInPosition() && IsAt(recorder, recordPos))
        {
            StartRecording(recorder);
        }

        if (queue.IsEmpty() && outsideQueue.IsFirstPeopleInPosition() && TakeParties(outsideQueue) is ({ } first, var accused))
        {
            queue.AddPeople(first);
            if (accused is not null)
            {
                queue.AddPeople(accused);
            }
        }
    }

    private void StartRecording(StaffOfficerCom clerk)
    {
        clerk.PlayCourtAnim();
        bubbleId = clerk.ReplaceBubble();
        recorderWriting = true;
        float seconds = (queue.GetCurrentFirstPeople() as PlaintiffCom)?.evt?.GetRecordTime() ?? Const.RECORD_SEC;
        GameEvents.OnShowCircleProgress.Raise(clerk.Owner, new Vector3(0, 4, 0), ClerkIcon, seconds, true, bubbleId);
        this.RunAfter(RingLookupDelay, () => progressCom = Mgr.uiMgr.Get<MainPanel>()?.GetCircleClickProgress(bubbleId));
    }

    private void FinishRecording()
    {
        AddRecordMoney();
        recorderWriting = false;
        progressCom = null;
        if (!isWorking || queue.IsEmpty())
        {
            return;
        }

        recorder?.Sit();
        if (TakeParties(queue) is (PlaintiffCom plaintiff, var accused))
        {
            // The prison may have filled up while the clerk wrote; the guard would be left saluting beside the case.
            ShowPrisonFullOrCaseFull(false);
            PeopleEnter(plaintiff, accused);
        }
    }
}

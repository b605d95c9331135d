/*
 * Plays the drawing of lots, from the fan of sticks to the result page. MakeSticks creates the
 * sticks, FanOut flies them to their places and then brings the play button, and OnClickPlay
 * starts Draw, which drops them, shakes the bucket and reveals one. The show does not decide the
 * result: Draw reads isSuccess to order the sticks and again to choose the reveal, so it must be
 * settled beforehand and stay unchanged meanwhile. One index links a stick in signList, its target
 * in moveList and its place in BucketPlaces.
 */
namespace Cinnabar.Game.Court;

// The show: the sticks fan out, drop into the bucket and are shaken, and one comes up.
public sealed partial class BallotGamePanel
{
    /// <summary>The scale at which a revealed stick has its proper size.</summary>
    public const float RevealedScale = 400;

    private const float FlightSeconds = 0.5f;
    /// <summary>
    /// Shorter than a flight, so the flights overlap: five sticks would take 4 × 0.1 + 0.5 = 0.9
    /// seconds in all.
    /// </summary>
    private const float FlightGap = 0.1f;
    private const float DropSeconds = 0.3f;
    private const float DropGap = 0.2f;
    private const float DroppedScale = 0.8f;
    /// <summary>
    /// Longer than DropSeconds, so the last stick is in the bucket 0.2 seconds before the shaking
    /// starts.
    /// </summary>
    private const float SettleSeconds = 0.5f;
    private const float RevealSeconds = 0.3f;
    private const float DismaySeconds = 0.7f;

    public void OnClickPlay()
    {
        // Draw is not awaited and runs on by itself; hiding the play button keeps a second click
        // from starting another.
        _ = Draw();
        SetShown(false, m_panel.PlayBtn);
        m_panel.Stake.SetActive(false);
        SetShown(true, m_panel.bucketTxt);
        m_panel.ShakingBar.SetActive(true);
    }

    /// <summary>Plays a clip and answers its length.</summary>
    private static float Play(SceneObject model, string clip)
    {
        var player = model.Need<ClipPlayer>();
        player.Speed = 1;
        player.Play(clip);
        // Zero when the player has no current clip, and the caller then waits for no time.
        return player.Current?.Length ?? 0;
    }

    private void MakeSticks()
    {
        // MoveTrans needs at least StickCount children, since FanOut indexes this list by stick.
        moveList.AddRange(m_panel.MoveTrans.Children.Select(place => place.Position));
        for (var i = 0; i < StickCount; i++)
        {
            m_panel.BucketPlaces[i].SetActive(false);
            // The first curCount sticks are the lucky ones; Draw relies on this when it sorts by
            // index.
            var template = i < curCount ? m_panel.yesSign : m_panel.noSign;
            var stick = template.Instantiate(template.Parent);
            stick.Position = m_panel.CreatTrans.Position;
            stick.SetActive(true);
            signList.Add(stick);
        }
    }

    private async Routine FanOut()
    {
        for (var i = 0; i < StickCount; i++)
        {
            signList[i].MoveTo(moveList[i], FlightSeconds);
            // After the last stick the wait is a whole flight, so the play button appears only
            // once that stick has landed.
            await Wait.Scaled(i < StickCount - 1 ? FlightGap : FlightSeconds, m_go);
        }

        SetShown(true, m_panel.PlayBtn);
        m_panel.Stake.SetActive(true);
    }

    private async Routine Draw()
    {
        // The last stick seen going in stands up out of the bucket, and reads as the one that will come out: it is of the
        // result's kind, whatever the order they were fanned out in.
        var order = Enumerable.Range(0, StickCount).OrderBy(i => i < curCount == isSuccess).ToList();
        // False sorts before true and ties keep their index order: with five sticks, two of them
        // lucky, a win drops 2, 3, 4, 0, 1 and a loss 0, 1, 2, 3, 4.
        for (var n = 0; n < StickCount; n++)
        {
            Drop(signList[order[n]], m_panel.BucketPlaces[order[n]]);
            await Wait.Scaled(n < StickCount - 1 ? DropGap : SettleSeconds, m_go);
        }

        var shaking = Play(m_panel.SignBucket, "Idle");
        m_panel.bucketFillImg.FillTo(1, shaking);
        await Wait.Scaled(shaking, m_go);

        // The stick that comes up is a separate object of the bucket, not one from signList.
        Reveal(isSuccess ? m_panel.YesSignBucket : m_panel.NoSignBucket);
        if (isSuccess)
        {
            await Wait.Scaled(RevealSeconds, m_go);
            ShowOutcome(successStr, m_panel.SuccessTitleTxt, m_panel.SuccessCloseBtn, m_panel.SuccessRewardBtn);
            // PayShownWinOnLeaving takes an active RewardContainer as the sign that a win is on
            // show.
            m_panel.RewardContainer.SetActive(true);
            ShowMoneyOverThis();
            OweShownWin(getReward);
        }
        else
        {
            // Covers the 0.3 seconds of the reveal and leaves 0.4 to see the stick before its End
            // clip plays out.
            await Wait.Scaled(DismaySeconds, m_go);
            await Wait.Scaled(Play(m_panel.NoSignBucket.Children[0], "End"), m_go);
            ShowOutcome(failStr, m_panel.FailTitleTxt, m_panel.FailCloseBtn, m_panel.FailRewardBtn);
        }
    }

    private void Drop(SceneObject stick, SceneObject place)
    {
        stick.ScaleTo(DroppedScale, DropSeconds);
        // On landing, the flying stick is swapped for the one standing in the bucket, so the two
        // are not seen together.
        stick.MoveTo(m_panel.BucketMouth.Position, DropSeconds).Then(() =>
        {
            stick.SetActive(false);
            place.SetActive(true);
        });
    }

    /// <summary>
    /// Only starts the tweens and returns, so callers wait RevealSeconds themselves.
    /// ShowRedeemedWin calls it again after a loss, when the bar and bucket are already at scale 0
    /// and only the new stick grows.
    /// </summary>
    private void Reveal(SceneObject stick)
    {
        m_panel.ShakingBar.ScaleTo(0, RevealSeconds);
        m_panel.SignBucket.ScaleTo(0, RevealSeconds);
        SetShown(false, m_panel.bucketTxt);
        stick.SetActive(true);
        stick.ScaleTo(RevealedScale, RevealSeconds).Eased(Ease.OutBack);
    }

    private void ShowOutcome(string text, Label title, Button close, Button video)
    {
        SetShown(false, m_panel.TitleTxt, m_panel.fillBgImg, m_panel.boundTxt);
        m_panel.showTxt.Text = text;
        SetShown(true, title, m_panel.showTxt, close, video);
    }
}

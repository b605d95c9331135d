namespace Cinnabar.Game.Quests;

// The strip of the shown rank's rewards, and the label that explains one.
public sealed partial class OfficialLevelPanel
{
    private const float SwapSeconds = 0.2f;
    private const float SwapScale = 0.5f;
    private const float DetailSeconds = 2;
    private const float DetailFadeSeconds = 0.5f;
    private const float ScreenMargin = 16;
    private const float HeadingGap = 12;

    /// <summary>Shrinks the strip, and lets it grow again with the rewards of another rank.</summary>
    public void ShowReward(int rank)
    {
        var strip = m_panel.UpgradeGroup.Owner;
        strip.StopTweens();
        strip.ScaleTo(SwapScale, SwapSeconds).Then(() =>
        {
            upgradeItems.ForEach(item => item.ToDes());
            upgradeItems.Clear();
            foreach (var entry in OfficialLevelUpgradeItem.EntriesOf(DicStatic.GetOfficialRank(rank)))
            {
                ShowReward(entry);
            }

            Layout.Rebuild(strip);
            m_panel.UpgradeSRct.ScrollAcrossTo(0, SwapSeconds);
            strip.ScaleTo(1, SwapSeconds);
        });
    }

    public void ShowReward(string[] entry)
    {
        var items = OfficialLevelUpgradeItem.Show(entry, m_panel.UpgradeGroup.Owner);
        items.ForEach(item => item.AddButton());
        upgradeItems.AddRange(items);
    }

    /// <summary>A reward was clicked: [where its label goes, what it says].</summary>
    public void OnOfficialLevelUpgrade(Vector3 place, string detail)
    {
        CloseUpgradeInfo();
        var label = upgradeInfoGo = m_panel.UpgradeInfo.Instantiate(m_panel.UpgradeInfo.Parent);
        var bubble = label.Children[0];
        var text = bubble.Children[0];
        var tail = text.Children[0];
        text.Need<Label>().Text = detail;
        label.SetActive(true);

        // The bubble stays on the screen; its tail still points at the reward.
        var reach = ((Screen.Width - bubble.Area.Width) / 2) - ScreenMargin;
        label.Position = place with { X = Math.Clamp(place.X, -reach, reach) };
        tail.Position = tail.Position with { X = place.X };
        KeepClearOfHeading(bubble, tail);
        label.Need<GroupAlpha>().FadeTo(0, DetailFadeSeconds).After(DetailSeconds).Then(label.Destroy);
    }

    // Over the ribbon the label would hide the word that says what the strip holds: it rises clear of it, and its tail,
    // which could then point only at the ribbon, goes.
    private void KeepClearOfHeading(SceneObject bubble, SceneObject tail)
    {
        var heading = m_panel.UpgradeHeading.ScreenRect;
        var drawn = bubble.Need<Area>().ScreenRect.Union(tail.Need<Area>().ScreenRect);
        if (!drawn.Overlaps(heading))
        {
            return;
        }

        var label = bubble.Parent!;
        label.Position += new Vector3(0, heading.Max.Y + HeadingGap - bubble.Need<Area>().ScreenRect.Min.Y, 0);
        tail.SetActive(false);
    }

    public void OnUpdate()
    {
        OfferKnots();
        // A press and its release can share a frame, and that press must not take away the label which its click brought.
        if (Pointer.WentDown && !Pointer.WentUp)
        {
            CloseUpgradeInfo();
        }
    }

    public void CloseUpgradeInfo()
    {
        upgradeInfoGo.IfAlive()?.Destroy();
        upgradeInfoGo = null;
    }
}

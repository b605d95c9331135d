namespace Cinnabar.Game.Quests;

public sealed partial class OfficialRewardPanel
{
    private const int RewardsInARow = 4;
    private const float Beat = 0.5f;

    /// <summary>One row lays itself out. More rewards take the places of the templates, and push the button down.</summary>
    private void Arrange()
    {
        var row = m_panel.UpgradeGroup;
        Layout.Rebuild(row);
        if (rewardGoList.Count <= RewardsInARow)
        {
            return;
        }

        m_panel.RewardLygp.Enabled = false;
        m_panel.ReceiveBtn.Owner.LocalPosition = m_panel.receiveDowTrans.LocalPosition;
        var places = row.Children.Take(rewardGoList.Count).Select(template => template.LocalPosition).ToList();
        var lowerCentre = Vector3.UnitX * places.Skip(RewardsInARow).Average(place => place.X);
        foreach (var (i, reward) in rewardGoList.Index())
        {
            reward.LocalPosition = i < RewardsInARow ? places[i] : places[i] - lowerCentre;
        }
    }

    /// <summary>The robe, each reward in turn and at last the button grow into view, a beat apart.</summary>
    private void Unveil()
    {
        List<SceneObject> parts = [m_panel.Center, .. rewardGoList, m_panel.ReceiveBtn.Owner];
        foreach (var (i, part) in parts.Index())
        {
            part.LocalScale = Vector3.Zero;
            part.ScaleTo(1, Beat).After(i * Beat);
            if (rewardGoList.Contains(part))
            {
                part.SpinLocalTo(TwoTurns, Beat).After(i * Beat);
            }
        }
    }
}

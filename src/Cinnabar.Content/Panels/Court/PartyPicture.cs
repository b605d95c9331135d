namespace Cinnabar.Content.Panels;

/// <summary>
/// Puts a party of the open hearing into its object's image, or hides the object when the pose is not that party's.
/// </summary>
public sealed class PartyPicture : Component
{
    public bool IsAccused { get; set; }

    public PartyPose Pose { get; set; }

    protected override void WhenEnabled()
    {
        var hearing = Mgr.uiMgr.Get<CourtPanel>();
        var (party, isCaught) = IsAccused ? (hearing?.B, hearing?.catchedB) : (hearing?.A, hearing?.catchedA);
        if (party.IsAlive() && (Pose != PartyPose.Jailed || isCaught == true))
        {
            var name = CourtPictures.Of(party.meshName, Pose);
            Owner.Need<Image>().Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, name);
        }

        Owner.SetActive(Owner.Need<Image>().Sprite is not null);
    }
}

namespace Cinnabar.Game.City;

/// <summary>The user eats a chili until his head glows.</summary>
public sealed class ChiliTortureCom : BaseTortureCom
{
    private const float FlushTime = 2;

    // By level: the chili lying at the device, and its position and angles in the hand.
    public List<SceneObject?> chiliGos = [];
    public List<Vector3> chiliPos = [];
    public List<Vector3> chiliRot = [];

    public ParticleEmitter? smokeEff;

    /// <summary>The copy in the user's hand.</summary>
    public SceneObject? otherChiliGo;

    /// <summary>The user's head.</summary>
    public MeshRenderer? render;

    /// <summary>A new level is a new chili, and counts as a use of its own.</summary>
    public override void PutPeopleInpositionAndStart(bool isUpgrade)
    {
        HandOverChili();
        base.PutPeopleInpositionAndStart(false);
    }

    public override void OnPlay(float sec, bool isUpgrade)
    {
        if (!otherChiliGo.IsAlive())
        {
            HandOverChili();
        }

        smokeEff?.Play();
        render = people?.head?.Get<MeshRenderer>();
        TintHead(new Color(1, 0, 0));
        base.OnPlay(sec, isUpgrade);
    }

    public override void OnEnd()
    {
        TintHead(new Color(0.745f, 0.745f, 0.745f));
        render = null;
        base.OnEnd();
        smokeEff?.Stop();
        chiliGos.ElementAtOrDefault(level)?.SetActive(true);
        otherChiliGo?.SetActive(false);
        otherChiliGo?.SetParent(null);
    }

    private void HandOverChili()
    {
        if (!people.IsAlive())
        {
            return;
        }

        otherChiliGo?.Destroy();
        otherChiliGo = null;
        if (chiliGos.ElementAtOrDefault(level) is { } chili)
        {
            otherChiliGo = chili.Instantiate(people.rightHand ?? people.Owner);
            chili.SetActive(false);
            otherChiliGo.SetActive(true);
            otherChiliGo.LocalPosition = chiliPos[level];
            otherChiliGo.LocalEuler = chiliRot[level];
        }
    }

    private void TintHead(Color color)
    {
        if (render.IsAlive())
        {
            render.StopTweens();
            render.TintTo(color, FlushTime);
        }
    }
}

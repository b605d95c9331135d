namespace Cinnabar.Game.People;

/// <summary>The magistrate.</summary>
public sealed class MasterCom : BasePeopleCom
{
    private const float ClapSeconds = 2;

    public string courtAnimName = Master.Clapping;
    public string sittingAnimName = Master.Sitting;

    public override void InitAnimName()
    {
        base.InitAnimName();
        sitAnimName = sittingAnimName;
    }

    /// <summary>A walking magistrate is never made to sit.</summary>
    public override void Sit()
    {
        if (!IsWalking)
        {
            base.Sit();
        }
    }

    /// <summary>Strikes the bench and sits back down.</summary>
    public void PlayCourtAnim()
    {
        PlayAnim(courtAnimName);
        if (!IsWalking)
        {
            this.RunAfter(ClapSeconds, Sit);
        }
    }
}

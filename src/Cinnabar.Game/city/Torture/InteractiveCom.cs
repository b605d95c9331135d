namespace Cinnabar.Game.City;

/// <summary>A device that one prisoner at a time uses for a fixed while.</summary>
public class InteractiveCom : BaseUpgradeCom
{
    private const float SettleTime = 0.01f;
    private const float ReseatDelay = 0.2f;

    // By level: the user's clips, his place, and the device's own animation, if any.
    public List<string> prisonerAnimNames = [];
    public List<SceneObject> prisonerAnimPos = [];
    public EnvAnimCom?[] envAnims = [];

    /// <summary>Where the user stands before and after.</summary>
    public SceneObject triggerPos = null!;

    public float startTime;
    public float lastSec;
    public bool isTorturing;

    /// <summary>The occupant, unless he is still on his way.</summary>
    protected BasePeopleCom? ArrivedUser =>
        people.IsAlive() && people.GetCurrentState() is not BasePeopleWalkState ? people : null;

    public Vector3 GetTriggerPos() => triggerPos.Position;

    public string GetCurrentAnim() => ClipChoice.Draw(prisonerAnimNames[level]);

    public virtual void PrisonerEnter(PrisonerCom? p, float sec)
    {
        if (p.IsAlive())
        {
            people = p;
            isTorturing = true;
            lastSec = sec;
            startTime = Time.Now;
            PutPeopleInpositionAndStart(false);
        }
    }

    /// <summary>Seats the user; <paramref name="isUpgrade"/> when the device has just gained a level under him.</summary>
    public virtual void PutPeopleInpositionAndStart(bool isUpgrade)
    {
        if (ArrivedUser is not { } user)
        {
            return;
        }

        user.PlaceAt(prisonerAnimPos[level]);
        user.RunAfter(SettleTime, () =>
        {
            if (people == user)
            {
                user.PlayAnim(GetCurrentAnim());
                OnPlay(startTime + lastSec - Time.Now, isUpgrade);
            }
        });
    }

    public virtual void OnPlay(float sec, bool isUpgrade) => envAnims.ElementAtOrDefault(level)?.PlayAnim();

    public virtual void OnEnd()
    {
        envAnims.ElementAtOrDefault(level)?.PlayEndAnim();
        Release();
    }

    /// <summary>Also stops the timer, which would otherwise throw out whoever reserves the device next.</summary>
    public override void Release()
    {
        isTorturing = false;
        base.Release();
    }

    public override void OnUpgrade()
    {
        base.OnUpgrade();
        this.RunAfter(ReseatDelay, () => PutPeopleInpositionAndStart(true));
    }

    protected override void Tick()
    {
        if (isTorturing && Time.Now - lastSec > startTime)
        {
            people.IfAlive()?.Owner.Position = GetTriggerPos();
            OnEnd();
        }
    }
}

namespace Cinnabar.Game.City;

/// <summary>One seat of a group. It takes its level, use time and reform value from the group.</summary>
public class NoLevelInteractiveCom : BaseObjectCom
{
    private const float ShortestUse = 2;
    private const float SettleTime = 0.05f;

    // One entry, or one for each level: the user's clips, his place, and the seat's own animation, if any.
    public List<string> prisonerAnimNames = [];
    public List<SceneObject> prisonerAnimPos = [];
    public EnvAnimCom?[] envAnims = [];

    /// <summary>Where the prisoner walks to first.</summary>
    public SceneObject triggerPos = null!;

    public GroupInteractiveCom group = null!;
    public int currentLevel;
    public float useSec;
    public float startTime;
    public float lastSec;
    public bool isTorturing;

    public Vector3 GetTriggerPos() => triggerPos.Position;

    public void SetGroup(GroupInteractiveCom g) => group = g;

    public GroupInteractiveCom GetGroup() => group;

    public void Setlevel(int lv, float sec)
    {
        useSec = Math.Max(ShortestUse, sec);
        currentLevel = prisonerAnimNames.Count < 2 ? 0 : lv;
    }

    public string GetCurrentAnim() => ClipChoice.Draw(prisonerAnimNames[currentLevel]);

    public virtual void PrisonerEnter(PrisonerCom? p)
    {
        if (!p.IsAlive())
        {
            return;
        }

        people = p;
        StartTimer();
        p.PlaceAt(prisonerAnimPos[currentLevel]);
        p.RunAfter(SettleTime, () =>
        {
            if (people == p)
            {
                Play(p);
            }
        });
    }

    public virtual void OnPlayTorture(PrisonerCom prisoner, float sec)
    {
        envAnims.ElementAtOrDefault(currentLevel)?.PlayAnim();
        prisoner.AddInfluenceValue(group.GetCurrentInfluenceValue(), sec);
    }

    public virtual void OnEndTorture() => Finish();

    /// <summary>Also stops the timer, which would otherwise throw out whoever reserves the seat next.</summary>
    public override void Release()
    {
        isTorturing = false;
        base.Release();
    }

    protected void StartTimer()
    {
        isTorturing = true;
        lastSec = useSec;
        startTime = Time.Now;
    }

    protected void Play(PrisonerCom p)
    {
        p.PlayAnim(GetCurrentAnim());
        OnPlayTorture(p, lastSec);
    }

    /// <summary>
    /// The bather walks to his clothes and dresses. Unless his use was cut short, the seat stays his until then.
    /// </summary>
    protected void FinishAtClothes(PrisonerCom bather, SceneObject clothesPos)
    {
        isTorturing = false;
        bather.MoveTo(clothesPos.Position, () =>
        {
            bather.SetAgentEnable(false);
            bather.Owner.Rotation = clothesPos.Rotation;
            bather.TakeBackCloth();
            if (people == bather)
            {
                Finish();
            }
        });
    }

    protected override void Tick()
    {
        if (isTorturing && Time.Now - startTime > lastSec)
        {
            isTorturing = false;
            if (IsOccupied())
            {
                OnEndTorture();
            }
        }
    }

    private void Finish()
    {
        envAnims.ElementAtOrDefault(currentLevel)?.PlayEndAnim();
        Release();
    }
}

namespace CFramework;

/// <summary>Destroys its object after some game time, or gives it back when it belongs to a pool.</summary>
public sealed class AutoDestroyCom : Component
{
    public float startTime;

    /// <summary>The seconds until removal; 0 or less means never.</summary>
    public float duration;

    // A spent countdown lingers to the end of the frame, in which its object may already be handed out again.
    private bool isSpent;

    public static void AutoDestroy(SceneObject go, float sec)
    {
        var countdown = go.GetAll<AutoDestroyCom>().Find(other => !other.isSpent) ?? go.Add<AutoDestroyCom>();
        countdown.duration = sec;
        countdown.Reset();
    }

    public void Reset() => startTime = Time.Now;

    protected override void Tick()
    {
        if (duration <= 0 || Time.Now - startTime <= duration)
        {
            return;
        }

        var pools = PoolManager.inst;
        if (!pools.HasPool(Owner.Name))
        {
            Owner.Destroy();
            return;
        }

        isSpent = true;
        Remove();
        if (pools.HasSpawned(Owner))
        {
            pools.Despawn(Owner);
        }
        else
        {
            Owner.SetActive(false);
        }
    }
}

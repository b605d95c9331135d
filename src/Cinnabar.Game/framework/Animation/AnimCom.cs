namespace CFramework;

/// <summary>Plays a model's clips by name and passes their events on.</summary>
public sealed class AnimCom : Component
{
    /// <summary>Set on the template, or else the player on the same object. Without one nothing plays.</summary>
    public ClipPlayer? animator;

    public AnimSwitchCom? animSwitcher;

    /// <summary>Hears the text of each event in a clip.</summary>
    public Action<string>? evtCb;

    public bool isMan = true;

    /// <summary>Starts a clip from its beginning, or the one that this model plays in its place.</summary>
    public void Play(string animName)
    {
        FindParts();
        animator.IfAlive()?.Play(animSwitcher?.HasKey(animName) == true ? animSwitcher.GetValue(animName) : animName);
    }

    public void SetBool(string boolName, bool value) => animator.IfAlive()?.SetFlag(boolName, value);

    /// <summary>Goes back to the default clip.</summary>
    public void StopAnim() => animator.IfAlive()?.PlayDefault();

    /// <summary>Asks by the clip's own name, not by the one it stands in for.</summary>
    public bool IsPlaying(string animName) => animator.IfAlive()?.IsPlaying(animName) ?? false;

    public void OnAnimEvt(string evt) => evtCb?.Invoke(evt);

    public void SetAnimCb(Action<string>? cb) => evtCb = cb;

    protected override void WhenCreated()
    {
        FindParts();
        animator?.Signalled += OnAnimEvt;
    }

    // A neighbour's creation hook may ask for a clip before this component's own has run.
    private void FindParts()
    {
        animator ??= Owner.Get<ClipPlayer>();
        animSwitcher ??= Owner.Get<AnimSwitchCom>();
    }
}

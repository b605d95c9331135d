namespace Cinnabar.Game.City;

/// <summary>A place where rubbish turns up. Its occupant is the cleaner who has claimed it.</summary>
public sealed class RubbishCom : BaseObjectCom
{
    /// <summary>The models to choose from.</summary>
    public List<SceneObject> rubbishs = [];

    public ZoneCom? targetZone;

    /// <summary>Shown along with the rubbish.</summary>
    public SceneObject? unlockGo;

    public bool isActive;

    public bool CanShow() => targetZone?.IsUnlocked() ?? true;

    /// <summary>Shows one model at random, or hides them all.</summary>
    public void RandomRubbish(bool show)
    {
        if (show && !CanShow())
        {
            return;
        }

        unlockGo?.SetActive(show);
        var shown = show ? RandomUtils.GetRand(rubbishs) : null;
        rubbishs.ForEach(model => model.SetActive(model == shown));
        isActive = shown is not null;
    }

    protected override void WhenStarted() => RandomRubbish(false);
}

namespace Cinnabar.Game.Tutorial;

/// <summary>Those whom a tutorial's camera follows. Of several with one name, the oldest is meant.</summary>
public static class FollowTargets
{
    /// <summary>The indexes of <see cref="ByIndex"/>.</summary>
    public const int HorseIndex = 0, NewcomerIndex = 1;

    private const string NamedPrisonerLook = "Vennick";

    public static SceneObject? ByIndex(int index) => index switch
    {
        HorseIndex => Horse(),
        NewcomerIndex => Criminal() ?? Prisoner(),
        _ => null,
    };

    /// <summary>The horse of the first carriage.</summary>
    public static SceneObject Horse() => CityCom.inst.prison.carRoom.GetUnlockedItems()[0].Owner.Children[0];

    public static SceneObject? Criminal() => SceneObject.Find("Criminal(Clone)");

    public static SceneObject? Prisoner() => SceneObject.Find("Prisoner(Clone)");

    public static SceneObject? Plaintiff() => SceneObject.Find("Plaintiff(Clone)");

    public static SceneObject? Cleaner() => SceneObject.Find("Cleaner(Clone)");

    /// <summary>The rogue whom the third introduction convicts, known by his prison clothes.</summary>
    public static SceneObject? NamedPrisoner() =>
        World.Current.Running<PrisonerCom>().FirstOrDefault(prisoner => prisoner.anim?.Owner.Name == NamedPrisonerLook)?.Owner;
}

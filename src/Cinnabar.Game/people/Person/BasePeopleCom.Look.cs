namespace Cinnabar.Game.People;

public partial class BasePeopleCom
{
    public virtual void InitAnimName()
    {
        idleAnimName = People.Stand;
        walkAnimName = People.Walk;
        sitAnimName = People.Sitting;
    }

    public void PlayAnim(string name) => anim.IfAlive()?.Play(name);

    public void SetBoolAnim(string name, bool value) => anim.IfAlive()?.SetBool(name, value);

    public void SetAnimCb(Action<string>? cb) => anim?.evtCb = cb;

    public void SetMeshName(string name, bool deleteOthers)
    {
        meshName = name;
        Wear(name, deleteOthers);
    }

    public void RandomSelectMesh() => SetMeshName(RandomUtils.GetRand(meshRoots)?.Name ?? "", true);

    public string GetCurrentMesh() => ShownLook()?.Name ?? "";

    /// <summary>Whether the look worn is a woman's or a man's, for the words of what the person says.</summary>
    public eSex Sex => anim is { isMan: false } ? eSex.Woman : eSex.Man;

    /// <summary>The name of the look that the same person has in prison clothes.</summary>
    public string? GetPrisonerMesh() => ShownLook()?.Get<InfoCom>()?.infos.FirstOrDefault();

    public void MeshActive(bool active) => meshs.ForEach(mesh => mesh.Enabled = active);

    public void ShowShadow(bool show) => shadow?.SetActive(show);

    /// <summary>Puts every joint back in its rest pose.</summary>
    public void ResetBone()
    {
        foreach (var bone in boneRoot?.Subtree() ?? [])
        {
            bone.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>Shows the look of that name (a lone look, whatever its name) and finds its parts.</summary>
    public virtual void InitMesh(string currentMeshName, bool deleteOthers)
    {
        meshRoot = Owner;
        var hasOneLook = meshRoots.Count == 1;
        for (var i = meshRoots.Count - 1; i >= 0; i--)
        {
            var look = meshRoots[i];
            var isChosen = hasOneLook || look.Name == currentMeshName;
            look.SetActive(isChosen);
            if (isChosen)
            {
                meshRoot = look;
            }
            else if (deleteOthers)
            {
                DeleteRestMeshs(look, currentMeshName);
            }
        }

        meshs = meshRoot.GetAllBelow<MeshRenderer>(includeInactive: true);
        boneRoot = FindPart("origin");
        leftHand = FindPart("Forearm_L_2");
        rightHand = FindPart("Forearm_R_2");
        head = FindPart("polySurface181") ?? FindPart("pCube5") ?? FindPart("polySurface197");
        shadow = Owner.Child("shadow");
    }

    public virtual void DeleteRestMeshs(SceneObject go, string currentMeshName)
    {
        meshRoots.Remove(go);
        go.Destroy();
    }

    /// <summary>Changes into a look and takes over its animation.</summary>
    protected void Wear(string look, bool deleteOthers)
    {
        InitMesh(look, deleteOthers);
        SetAnimCb(null);
        anim = meshRoot?.Get<AnimCom>();
    }

    protected SceneObject? FindPart(string name) => meshRoot?.Subtree().FirstOrDefault(part => part.Name == name);

    private SceneObject? ShownLook() => meshRoots.Find(look => look.ActiveSelf);
}

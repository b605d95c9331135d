namespace CFramework;

/// <summary>Shows the badge of one path as a red dot or a "new" mark, once it has been registered.</summary>
public class RedPointCom : Component, IRedPointNodeReciever
{
    public string path = "";
    public string parent = "";
    public SceneObject? redPointGo;
    public SceneObject? newPointGo;
    public eRedPointType currentType;

    public void Regist()
    {
        RedPointHandler.Regist(path, this);
        parent = RedPointHandler.GetParentPath(this);
    }

    public virtual void SetRed(eRedPointType redType)
    {
        currentType = redType;
        redPointGo?.SetActive(redType == eRedPointType.Red);
        newPointGo?.SetActive(redType == eRedPointType.New);
    }

    protected override void WhenCreated() => SetRed(eRedPointType.None);

    protected override void WhenDestroyed() => RedPointHandler.UnRegister(path);
}

namespace CFramework;

/// <summary>How a piece of furniture or a device moves while somebody uses it.</summary>
public class EnvAnimCom : Component
{
    public virtual void PlayAnim()
    {
    }

    public virtual void PlayEndAnim()
    {
    }
}

namespace CFramework;

/// <summary>A badge that its own button switches on and off.</summary>
public sealed class RedPointTestCom : RedPointCom
{
    public void OnClick() =>
        RedPointHandler.TriggerRed(path, currentType == eRedPointType.Red ? eRedPointType.None : eRedPointType.Red);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Owner.Need<Button>().Clicked += OnClick;
    }
}

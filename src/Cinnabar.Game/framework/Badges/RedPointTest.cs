namespace CFramework;

/// <summary>The paths of the demonstration.</summary>
public static class eRedPointPath
{
    public const string Equip = "Equip";
    public const string Equip_Normal = "Equip/Normal";
    public const string Equip_Normal_ID = "Equip/Normal/ID";
}

/// <summary>
/// Demonstrates the badges in a scene of its own, in place of the game. Typing N opens a test panel and Q closes it.
/// </summary>
public sealed class RedPointTest : Component
{
    public List<RedPointCom> allPoints = [];
    public SceneObject testPnlPrefab = null!;
    public SceneObject root = null!;

    private SceneObject? testPnl;

    protected override void WhenStarted()
    {
        World.Current.System<Keys>().Typed = OnKey;
        Mgr.inst.Init(() => allPoints.ForEach(point =>
        {
            point.SetRed(eRedPointType.None);
            point.Regist();
        }));
    }

    protected override void WhenDestroyed() => World.Current.System<Keys>().Typed = null;

    private void OnKey(string key)
    {
        if (key is "q" or "Q")
        {
            testPnl?.Destroy();
        }
        else if (key is "n" or "N")
        {
            testPnl = testPnlPrefab.Instantiate(root);
            testPnl.IterateGameObject(node => node.Get<RedPointTestCom>()?.Regist());
        }
    }

    private sealed class Keys : WorldSystem
    {
        public Action<string>? Typed { get; set; }

        protected override void HandleInput(in InputEvent input)
        {
            if (input.Kind == InputKind.Text)
            {
                Typed?.Invoke(input.Text);
            }
        }
    }
}

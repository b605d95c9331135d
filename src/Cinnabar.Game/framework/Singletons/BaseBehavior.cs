namespace CFramework;

/// <summary>A component that notes when the game begins to quit.</summary>
public class BaseBehavior : Component
{
    public static bool APP_QUIT;

    protected override void WhenQuitting() => APP_QUIT = true;
}

using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>A game without a city, which counts how often its mini-games report their end.</summary>
public abstract class MiniGameTest : IDisposable
{
    protected GameSession Session { get; } = GameSession.WithoutScene();

    protected int Finishes { get; private set; }

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(Action<T> setUp) where T : MiniGamePanel, new()
    {
        var panel = Mgr.uiMgr.Add<T>();
        setUp(panel);
        panel.SetCallback(() => Finishes++);
        Session.Step();
        return panel;
    }
}

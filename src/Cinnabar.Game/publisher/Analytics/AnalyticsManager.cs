namespace Cinnabar.Game.Publisher;

/// <summary>Hands every analytics event to its handlers.</summary>
public class AnalyticsManager : IMgr
{
    private readonly List<BaseAnalytics> analyticses = [new PellarAnalyticsHandler()];
    private int signupDays;

    /// <summary>A plain event, whose value is the player's count of sign-up days.</summary>
    public void Event(string s1) => Event(s1, $"Day_{signupDays}", false);

    public void Event(string s1, string s2, bool isYB)
    {
        foreach (var handler in analyticses.Where(handler => handler.IsInited()))
        {
            handler.Event(s1, s2);
        }
    }

    public void Init() => signupDays = SignupUtils.GetSignupDays();

    public bool IsInited() => true;

    public bool CanSkip() => true;
}

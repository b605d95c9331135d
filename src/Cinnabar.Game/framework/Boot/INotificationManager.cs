namespace CFramework;

/// <summary>Reminders shown while the game is closed. No platform of ours offers them.</summary>
public interface INotificationManager
{
    void CreateMessage(string title, string msg, int sec);

    void CleanMessage();
}

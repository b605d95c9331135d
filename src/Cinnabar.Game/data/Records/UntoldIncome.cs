namespace Cinnabar.Game.Data;

/// <summary>
/// Income that was paid while a panel held its notice back, and that the game was closed before telling: the balance holds
/// it already, so the next start tells of it and flies its coins, rather than show a larger figure with no word why.
/// </summary>
public sealed class UntoldIncome : BaseSaveInfo
{
    /// <summary>The titles of the notices under the clock: the rooms' income, the salary and a release.</summary>
    public const string Hourly = "MainPanel_Money_Hour";
    public const string Salary = "MainPanel_Money_Official";
    public const string Release = "MainPanel_Money_OutPrison";

    /// <summary>The text key of the notice's title.</summary>
    public string title = "";

    public int money;

    /// <summary>Whether its coins fly from the notice; a release's flew from the prison already.</summary>
    public bool flies;

    /// <summary>How many payments the sum holds, so that a lump of hours is told as such.</summary>
    public int count = 1;

    public override void InitDefault() => (title, money, flies, count) = ("", 0, false, 1);
}

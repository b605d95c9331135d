using System.Globalization;

namespace Cinnabar.Game.City;

/// <summary>The name plate on the sign of a locked room or zone.</summary>
public sealed class UnlockSignalCom : Component
{
    public Label nameTxt = null!;
    public SceneObject outSignal = null!;
    public SceneObject plusSignal = null!;
    public SceneObject shadowGo = null!;

    public void SetName(string n) => nameTxt.Text = n;

    public void StartMove() => ShowMotion(true);

    public void StopMove() => ShowMotion(false);

    /// <summary>Beckons with the name once the player holds the rank; until then stands still and names the rank.</summary>
    public void SetNameOrRankNeeded(string name, int rankNeeded)
    {
        var isAllowed = DataStatic.player.GetOfficialRank() >= rankNeeded;
        SetName(isAllowed
            ? name
            : string.Format(
                CultureInfo.InvariantCulture,
                Mgr.localizationMgr.GetStr("Game_UnlocksAtRank"),
                DicStatic.GetOfficialRank(rankNeeded).LvIcon));
        ShowMotion(isAllowed);
    }

    private void ShowMotion(bool show)
    {
        outSignal.SetActive(show);
        plusSignal.SetActive(show);
        shadowGo.SetActive(show);
    }
}

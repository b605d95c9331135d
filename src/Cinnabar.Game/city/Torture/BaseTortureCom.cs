namespace Cinnabar.Game.City;

/// <summary>A device that reforms its user, once for each use.</summary>
public class BaseTortureCom : InteractiveCom
{
    public override void OnPlay(float sec, bool isUpgrade)
    {
        if (!isUpgrade && people is PrisonerCom prisoner)
        {
            prisoner.AddInfluenceValue(GetCurrentInfluenceValue(), sec);
            prisoner.AddHP(GetHPValue(), sec);
        }

        base.OnPlay(sec, isUpgrade);
    }
}

/// <summary>The spanking bench.</summary>
public sealed class AssTortureCom : BaseTortureCom;

/// <summary>The pull-up bar.</summary>
public sealed class ThickTortureCom : BaseTortureCom;

/// <summary>The cage wheel.</summary>
public sealed class WheelTortureCom : BaseTortureCom;

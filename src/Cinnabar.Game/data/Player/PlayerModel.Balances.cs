namespace Cinnabar.Game.Data;

// Coins belong to the current city, gems to the player. With needAnim, icons fly to the top bar from pos.
public sealed partial class PlayerModel
{
    public int GetCurrentCityCoin() => City.GetCoin();
    public int GetGem() => info.gem;

    public void SetCurrentCityCoin(int num, Vector3 pos = default, bool needAnim = false)
    {
        City.SetCoin(num);
        GameEvents.OnCoinChange.Raise(num, needAnim, pos);
        Log.Guard(static coins => Mgr.analyMgr.OnCoin(coins), GetCurrentCityCoin());
    }

    public void SetGem(int num, Vector3 pos = default, bool needAnim = false)
    {
        info.gem = num;
        GameEvents.OnGemChange.Raise(num, needAnim, pos);
    }

    /// <summary>Pays coins in. The balance stops at the 32-bit maximum instead of wrapping round to a debt.</summary>
    public void AddCoin(long amount, Vector3 pos = default, bool needAnim = false) =>
        SetCurrentCityCoin(int.CreateSaturating(GetCurrentCityCoin() + amount), pos, needAnim);

    /// <summary>Pays gems in, stopping at the 32-bit maximum.</summary>
    public void AddGem(long amount, Vector3 pos = default, bool needAnim = false) =>
        SetGem(int.CreateSaturating(info.gem + amount), pos, needAnim);

    public void SpentCoin(int num, Action? successCb, Action? failCb = null)
    {
        if (GetCurrentCityCoin() < num)
        {
            failCb?.Invoke();
            return;
        }

        AddCoin(-(long)num);
        successCb?.Invoke();
    }

    public void SpentGem(int num, Action? successCb, Action? failCb = null)
    {
        if (info.gem < num)
        {
            failCb?.Invoke();
            return;
        }

        AddGem(-(long)num);
        successCb?.Invoke();
    }
}

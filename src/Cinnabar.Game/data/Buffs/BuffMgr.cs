/*
 * Keeps the running buffs in one list and ticks them in the order they were added. AddBuff starts
 * a buff or lengthens one already running, and Update ends it once its time is up.
 */
namespace Cinnabar.Game.Data;

/// <summary>Runs timed buffs. Its owner calls <see cref="Update"/> once a frame.</summary>
public sealed class BuffMgr
{
    public readonly List<BaseBuff> allbuffs = [];

    public void AddBuff(BaseBuff b)
    {
        if (b.canOverlying || GetBuff(b.GetType()) is not { } running)
        {
            allbuffs.Add(b);
            b.startTime = Now(b);
            b.Start();
        }
        else if (running.duration != BaseBuff.Forever)
        {
            // The new instance is dropped without being started, and only its duration counts. A
            // 10-second buff given another 5 runs for 15 seconds from its first start.
            running.duration += b.duration;
        }
    }

    public bool HasBuff(Type t) => GetBuff(t) is not null;
    public BaseBuff? GetBuff(Type t) => allbuffs.Find(buff => buff.GetType() == t);

    public void Update()
    {
        for (int i = 0; i < allbuffs.Count; i++)
        {
            var buff = allbuffs[i];
            buff.Update();
            if (buff.duration != BaseBuff.Forever && buff.duration < Now(buff) - buff.startTime)
            {
                allbuffs.Remove(buff);
                buff.End();
            }
        }
    }

    public void StopAllBuff()
    {
        allbuffs.ForEach(buff => buff.End());
        allbuffs.Clear();
    }

    /// <summary>
    /// Start and age must be read from the same clock, so unTimeScaled must not change while a buff
    /// runs.
    /// </summary>
    private static float Now(BaseBuff buff) =>
        buff.unTimeScaled ? TimeScaleStatic.inst.GetGameTime() : TimeScaleStatic.inst.GetEnemyTime();
}

/*
 * Reads both times as zero; inst is null until assigned.
 */
namespace CFramework;

public class TimeScaleStatic
{
    public static TimeScaleStatic inst = null!;
    public float GetGameTime() => 0;
    public float GetEnemyTime() => 0;
}

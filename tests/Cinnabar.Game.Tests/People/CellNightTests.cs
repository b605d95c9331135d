using Cinnabar.Content.Cities;
using Cinnabar.Content.Models;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A full cell through an evening, a night, a restart and a morning: where its four inmates stand, sit and lie.
/// </summary>
public sealed class CellNightTests : CityTest
{
    /// <summary>Half a body's width: nearer than this to a wall, a person is drawn inside it.</summary>
    private const float Body = 0.3f;

    /// <summary>Half a mat's size on the ground, narrowest at the first level.</summary>
    private static readonly string[] Sleeping = [Prisoner.Sleep0, Prisoner.Sleep1, Prisoner.Sleep2, Prisoner.Sleep3];

    private static readonly Vector2 Mat = new(0.45f, 1.1f);

    // Each cell is played from its own seed, so that the looks, the beds and the moments drawn differ from one to the next.
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, true, 37)]
    [InlineData(2, true, 41)]
    [InlineData(3, false, 7)]
    public void NobodyGoesIntoTheRailingAndEveryoneInBedLiesOnHisOwnMat(int index, bool top, int seed)
    {
        Reseed(seed);
        EnterAt(500);
        Furnish(index, top);
        for (var i = 0; i < 4; i++)
        {
            Jail();
        }

        var faults = new List<string>();
        var slept = 0;
        bool Watch(Func<bool> until)
        {
            var cell = Prison.prisonRooms[index];
            var size = cell.Owner.Need<BoxCollider>().Size;
            var walls = new RoomPlan(size.X, size.Z).TallWalls.Concat(new RoomPlan(size.X, size.Z).LowWalls).ToList();
            foreach (var prisoner in cell.GetAllPrisoners())
            {
                var at = cell.Owner.ToLocal(prisoner.Owner.Position);
                var when = $"at {at:0.00}, second {GameClock.currentSec}, {prisoner.GetCurrentTask()?.GetType().Name}";
                if (walls.Min(wall => Gap(at, wall)) < Body)
                {
                    faults.Add($"a prisoner is in a wall {when}");
                }

                var asleep = prisoner.GetCurrentState() is PrisonerSleepState;
                slept += asleep ? 1 : 0;
                if (asleep && !OnMat(prisoner.bed, prisoner.Owner.Position))
                {
                    faults.Add($"a prisoner lies off his mat {when}");
                }
                else if (asleep && !Sleeping.Any(prisoner.anim!.IsPlaying))
                {
                    faults.Add($"a prisoner in bed is not lying down {when}");
                }
                else if (!asleep && prisoner.GetCurrentTask() is PrisonerGoToBedAndSleepTask && !prisoner.IsWalking
                    && cell.GetAllBeds().Any(bed => OnMat(bed, prisoner.Owner.Position)))
                {
                    faults.Add($"a prisoner stands on a bed {when}");
                }
            }

            return until();
        }

        Session.RunUntil(() => Watch(() => GameClock.currentSec is > 30 and < 60), 2 * ClockCom.DayLength);
        Session.Restart();
        Enter();
        Session.RunUntil(() => Watch(() => GameClock.currentSec > 200), ClockCom.DayLength);

        Assert.True(slept > 0);
        Assert.True(faults is [], string.Join('\n', faults.Distinct().Take(20)));
    }

    private static void Furnish(int index, bool top)
    {
        var cell = Furnish(Prison.prisonRooms[index]);
        var levels = cell.roomModel.GetObjLvs();
        foreach (var (i, item) in cell.unlockableObjs.Index().Where(_ => top))
        {
            levels[i] = item.levels.Count - 1;
        }

        cell.OnRefreshObj();
    }

    private static bool OnMat(BedCom bed, Vector3 position)
    {
        var at = bed.Owner.ToLocal(position);
        return Math.Abs(at.X) < Mat.X && Math.Abs(at.Z) < Mat.Y;
    }

    private static float Gap(Vector3 point, (Xyz Centre, Xyz Size) wall)
    {
        var x = MathF.Max(0, MathF.Abs(point.X - wall.Centre.X) - (wall.Size.X / 2));
        var z = MathF.Max(0, MathF.Abs(point.Z - wall.Centre.Z) - (wall.Size.Z / 2));
        return MathF.Sqrt((x * x) + (z * z));
    }
}

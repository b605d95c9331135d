/*
 * Checks the built figures, their clips, the carriages and the tappable visitors in a world
 * without a window. Each test gets its own host and world, and Record gathers what is logged until
 * Dispose, which fails the test if anything was. Some tests only inspect templates; others
 * instantiate a figure and step the host, since poses and positions advance with its frames. A
 * logged complaint therefore counts as a failure even where no assertion looks for it.
 */
using Cinnabar.Content;
using Cinnabar.Content.Figures;
using Cinnabar.Content.Panels;
using Cinnabar.Engine.Animation;
using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    private readonly HeadlessHost host = new() { DataFolder = "" };
    private readonly World world;
    private readonly List<string> complaints = [];

    public FigureTests()
    {
        world = new World(host, GameContent.Catalog, seed: 1);
        Log.Written += Record;
    }

    public void Dispose()
    {
        // Recording stops before the world is torn down, so messages from the teardown do not
        // count. The assertion comes last so that the world is disposed of even when it fails.
        Log.Written -= Record;
        world.Dispose();
        Assert.Empty(complaints);
    }

    [Fact]
    public void EveryCivilianHasAPrisonLookAndABathingTwinWithTheirParts()
    {
        var prisoner = PersonTemplates.Prisoner();
        var civilians = PersonTemplates.Plaintiff().meshRoots;
        // Plaintiffs and criminals must offer the same looks in the same order, so checking the
        // plaintiffs' looks below covers both.
        Assert.Equal(civilians.Select(look => look.Name), PersonTemplates.Criminal().meshRoots.Select(look => look.Name));
        Assert.Contains(civilians, look => look.Need<InfoCom>().infos is ["Vennick"]);
        foreach (var civilian in civilians)
        {
            // The first info string of a look is also the name of its prisoner mesh, and the name
            // with "_luo" added must exist as well.
            foreach (var suffix in (string[])["", "_luo"])
            {
                var name = civilian.Need<InfoCom>().infos[0] + suffix;
                prisoner.SetMeshName(name, false);
                Assert.Equal(name, prisoner.GetCurrentMesh());
                Assert.Equal(civilian.Need<AnimCom>().isMan, prisoner.anim!.isMan);
                Assert.All([prisoner.boneRoot, prisoner.leftHand, prisoner.rightHand], Assert.NotNull);
                Assert.NotNull(prisoner.head?.Get<MeshRenderer>());
            }
        }
    }

    // The court's cell shows the verdict as it falls: in the prison's whites the young master in his silk hat was any convict.
    [Fact]
    public void TheCourtsCellShowsEachConvictInHisOwnClothes()
    {
        foreach (var look in Civilians.All)
        {
            var jailed = GameContent.Catalog.Need<ModelSprite>("Texture/" + CourtPictures.Of(look.Name, PartyPose.Jailed));
            Assert.Equal(look.Name, jailed.Build().Name);
        }
    }

    [Fact]
    public void EveryClipThatTheGameNamesExistsAndNoPoseFliesApart()
    {
        Type[] tables =
            [typeof(Game.People.People), typeof(Prisoner), typeof(Soldier), typeof(Master), typeof(Chief), typeof(Cleaner)];
        // Reads each public field of these types as a static string. A public field of another
        // kind would make this line throw, so new ones must be clip names too.
        var named = tables.SelectMany(table => table.GetFields()).Select(field => (string)field.GetValue(null)!);
        SceneObject[] looks = [.. PersonTemplates.Plaintiff().meshRoots, .. PersonTemplates.CourtGuard().meshRoots];
        // Looks that share a set of clips are tried once per set, which avoids seeking through the
        // same poses again.
        foreach (var look in looks.DistinctBy(look => look.Need<ClipPlayer>().Clips))
        {
            var player = look.Need<ClipPlayer>();
            foreach (var clip in named.Union(player.Clips!.All.Select(clip => clip.Name)))
            {
                player.Play(clip);
                // Samples the clip about every fiftieth of its length. A joint 6 units or more
                // from the figure's origin means that the pose has come apart.
                for (var phase = 0f; phase < 1; phase += 0.02f)
                {
                    player.Seek(phase);
                    Assert.True(look.Need<MeshRenderer>().Joints!.All(joint => joint.Translation.Length() < 6),
                        $"{clip} at {phase}");
                }
            }
        }
    }

    [Theory]
    [InlineData("PeopleWalk", 5f)]
    [InlineData("SoldierWalk", 3.5f)]
    [InlineData("PrisonerMilling", 1f)]
    public void ASoleOnTheGroundDoesNotSlide(string clip, float speed)
    {
        var figure = PersonTemplates.CourtGuard().meshRoots[0].Instantiate();
        var renderer = figure.Need<MeshRenderer>();
        // Picks a vertex at ground height slightly to one side, so that it belongs to one foot
        // only.
        var sole = renderer.Mesh!.Vertices.First(vertex => vertex.Position.Y == 0 && vertex.Position.X is > 0 and < 0.2f);
        figure.Need<ClipPlayer>().Play(clip);
        // The start value has height 1, so the first frame cannot count as planted before there is
        // a real earlier position.
        var (last, plantedFrames) = (Vector3.UnitY, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            // Carries the figure forward at the given speed. The sole stays put only if the clip
            // moves the foot back at that same speed.
            figure.Position += Vector3.UnitZ * speed / host.FramesPerSecond;
            host.Step();
            var now = figure.ToWorld(Vector3.Transform(sole.Position, renderer.Joints![sole.Joint]));
            // Only a sole on the ground in this frame and the one before is planted; a foot
            // landing or lifting may move.
            if (Math.Abs(now.Y) < 1e-3f && Math.Abs(last.Y) < 1e-3f)
            {
                Assert.InRange(Vector3.Distance(now, last), 0, 0.01f);
                plantedFrames++;
            }

            last = now;
        }

        // Without the lower bound, a foot that never touched the ground would pass unchecked. The
        // upper bound makes sure that it also lifts during the 120 frames.
        Assert.InRange(plantedFrames, 20, 80);
    }

    [Fact]
    public void AFidgetEndsByItselfAndTheFigureStandsAgain()
    {
        var person = PersonTemplates.Driver().Instantiate();
        host.Step();
        person.Idle(0.1f, 20, true);
        // After one second the fidget is still playing. Three seconds later the figure must stand
        // again, with no further call.
        host.Run(1);
        Assert.StartsWith("PrisonerIdle_", person.anim!.animator!.Current!.Name, StringComparison.Ordinal);
        host.Run(3);
        Assert.True(person.anim.IsPlaying("PeopleStand"));
    }

    [Theory]
    [InlineData("vip_woman", eCoinBonusType.BriberyVisits)]
    [InlineData("vip_taijian", eCoinBonusType.VIP)]
    [InlineData("vip_car", eCoinBonusType.HorseSupplies)]
    public void AVisitorCanBeTappedOnlyWhileItsOfferStands(string name, eCoinBonusType offer)
    {
        var trigger = world.Assets.Need<SceneObject>("Prefab/Reward/" + name).Instantiate().GetBelow<BonusTriggerCom>()!;
        // Points straight down from 10 units above the origin, where the visitor stands.
        var ray = new Ray(new Vector3(0, 10, 0), -Vector3.UnitY);
        host.Run(0.5);
        Assert.Equal((eBonusType.Coin, (int)offer), (trigger.bonusType, trigger.subIndex));
        Assert.False(Picker.Cast(ray, Layer.Event, 100, out _));
        // No frame passes before the next cast, so the change has to take effect at once.
        trigger.SetCanClick(true);
        Assert.True(Picker.Cast(ray, Layer.Event, 100, out _));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void EveryLevelOfACarriageHasItsOwnCartAndAHiddenDriver(int levels)
    {
        var carriage = CarriageTemplates.Prison("Carriage1", levels).Instantiate();
        Assert.Same(carriage.horse, carriage.Owner.Children[0]);
        // The triangle count serves as a fingerprint of a cart, so two levels with equally many
        // triangles would fail even if their shapes differed.
        Assert.Equal(levels, carriage.levels.DistinctBy(cart => cart.Need<MeshRenderer>().Mesh!.TriangleCount).Count());
        // Drivers and levels are matched by index: driver 2 must hang below cart 2.
        Assert.All(carriage.soldier.Index(), driver => Assert.Same(carriage.levels[driver.Index], driver.Item.Parent));
        Assert.DoesNotContain(carriage.soldier, driver => driver.ActiveSelf);
    }

    private void Record(LogLevel level, string message) => complaints.Add(message);
}

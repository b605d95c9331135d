using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The parties of a case at the drum, as the player sees them.</summary>
public sealed class DrumTests : CityTest
{
    /// <summary>Of two bodies less far apart than this, each stands a quarter of his width inside the other.</summary>
    private const float Inside = 0.6f;

    /// <summary>How far a body reaches out from the middle of the feet, with the robe.</summary>
    private const float BodyReach = 0.2f;

    // Parties come hard on one another's heels, so that one reaches the drum while another beats it: the latecomers turn home
    // short of it, and nobody bound for the drum or waiting at it is drawn inside another, nor inside the drum on its stand.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2)]
    public void PartiesComingTogetherKeepOutOfOneAnotherAtTheDrum(float apart)
    {
        Session.EnterSittingCourt();
        Director.autoAddPlaintiff = false;
        var drum = Director.drum;
        var stand = drum.Owner.Need<MeshRenderer>().Mesh!.Bounds;
        Matrix4x4.Invert(drum.Owner.WorldMatrix, out var intoDrum);
        var (faults, sent, beat) = (new List<string>(), new List<PlaintiffCom>(), new HashSet<BasePeopleCom>());
        foreach (var evt in EvtModel.allEvts.Where(evt => !string.IsNullOrEmpty(evt.GetBModel())).Take(5))
        {
            Director.AddPlaintiffByEvt(evt);
            sent.Add(Director.peoples.OfType<PlaintiffCom>().Last());
            for (var end = Time.Now + apart; Time.Now < end; Session.Step())
            {
                Watch();
            }
        }

        for (var end = Time.Now + 30; Time.Now < end && sent.Any(BoundForTheDrum); Session.Step())
        {
            Watch();
        }

        Assert.True(sent.Count(plaintiff => !beat.Contains(plaintiff)) > 0, "nobody found the drum taken");
        Assert.True(faults is [], string.Join('\n', faults));

        bool BoundForTheDrum(PlaintiffCom plaintiff) => plaintiff.IsAlive() && plaintiff.GetCurrentTask() is GoToDrumAndHitTask;

        void Watch()
        {
            if (drum.people is { } drummer)
            {
                beat.Add(drummer);
            }

            var there = sent.Where(BoundForTheDrum)
                .SelectMany(plaintiff => new BasePeopleCom?[] { plaintiff, plaintiff.follower })
                .OfType<BasePeopleCom>().Where(person => person.IsAlive()).ToList();
            foreach (var person in there)
            {
                var feet = Vector3.Transform(person.Owner.DrawnPosition(), intoDrum);
                if (MathF.Abs(feet.X) < stand.Max.X + BodyReach && MathF.Abs(feet.Z) < stand.Max.Z + BodyReach
                    && faults.Count < 6)
                {
                    faults.Add($"{person.Owner.Name} is drawn inside the drum, {feet:0.00} from its middle");
                }
            }

            foreach (var (one, other) in there.SelectMany((one, i) => there.Skip(i + 1).Select(other => (one, other))))
            {
                var between = Vectors.GroundDistance(one.Owner.DrawnPosition(), other.Owner.DrawnPosition());
                if (between < Inside && faults.Count < 6)
                {
                    faults.Add($"{one.Owner.Name} and {other.Owner.Name} {between:0.00} apart at {one.Owner.Position:0.0}");
                }
            }
        }
    }

    // The plaintiff beats the drum while the accused waits beside him: wherever the accused came from, near and far, in each
    // city, the one stands clear of the other on the screen.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheAccusedWaitsClearOfTheDrummer(int city)
    {
        EnterSittingCourt(city);

        var (zoom, drum, seen) = (CameraMovementController.inst.cameraZoom, Director.drum, 0);
        foreach (var evt in EvtModel.allEvts.Where(evt => !string.IsNullOrEmpty(evt.GetBModel())).Take(4))
        {
            Director.AddPlaintiffByEvt(evt);
            var plaintiff = Director.peoples.OfType<PlaintiffCom>().Last();
            var accused = plaintiff.follower!;
            Session.RunUntil(() => drum.people == plaintiff, 60);

            // An accused who lags behind finds the drumming over, and walks on to the line with his plaintiff.
            Session.RunUntil(() => accused.IsWithin(drum.GetWaitingPos(), 0.1f) || drum.people != plaintiff, 20);
            Session.Step();
            if (drum.people != plaintiff)
            {
                continue;
            }

            seen++;
            foreach (var factor in (float[])[0, 1])
            {
                Session.Look(drum.Owner.Position);
                zoom.SetZoom(factor);
                Session.Step();
                var both = OnScreen.Body(plaintiff).Intersect(OnScreen.Body(accused));
                Assert.True(both.IsEmpty, $"{evt.GetId()}, zoom {factor}: the accused stands {both.Width:0} into the drummer");
            }

            Session.RunUntil(() => drum.people != plaintiff, 10);
        }

        Assert.True(seen > 0);
    }
}

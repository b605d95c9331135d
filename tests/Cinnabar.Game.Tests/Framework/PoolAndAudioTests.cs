/*
 * Checks the object pools, the coin effect that is reused, and the sources through which the audio
 * manager plays. The tests drive the shared managers and let time pass with Game.Step and
 * Game.Run, because effects and sounds are withdrawn as time goes on. Taps searches the sound
 * sources afresh at each read, so it shows the state at that moment.
 */
namespace Cinnabar.Game.Tests.Framework;

public sealed class PoolAndAudioTests : FrameworkTest
{
    private static List<SoundSource> Taps => [.. SoundSource.All.Where(source => source.Clip?.Name == "tamsel_tap")];

    [Fact]
    public void AFullPoolReusesItsOldestAndReplacesWhatWasDestroyed()
    {
        var pools = PoolManager.inst;
        pools.AddPool("Thing", new SceneObject("Template"), 2);
        var (first, second) = (pools.Spawn("Thing"), pools.Spawn("Thing"));
        Assert.Same(first, pools.Spawn("Thing"));

        // The second object is now the oldest, so its turn comes next; being destroyed, it must be
        // replaced by a new one.
        second.DestroyNow();
        Assert.DoesNotContain(pools.Spawn("Thing"), new[] { first, second });
        Assert.Equal(["No found in pool!"], Game.CatchErrors(() => pools.Despawn(new SceneObject("Thing"))));
    }

    [Fact]
    public void AnEffectReusedInTheFrameOfItsReturnIsWithdrawnAgain()
    {
        var burst = Mgr.effectMgr.CreateCoinEffect(eCoinEffType.Big, Vector3.One, autoDestroy: true);
        SceneObject? again = null;
        // Late update catches the very frame in which the burst is switched off, and ??= stops
        // asking once a new effect has been made.
        SupportBehavior.AddLateUpdateAction(() =>
            again ??= burst.IsActive ? null : Mgr.effectMgr.CreateCoinEffect(eCoinEffType.Big, Vector3.UnitX, autoDestroy: true));

        Game.Run(3);
        Assert.Equal((burst, true, Vector3.UnitX), (again, burst.IsActive, burst.Position));
        Game.Run(1.5);
        Assert.True(burst is { IsDestroyed: false, IsActive: false });
    }

    [Fact]
    public void ASoundCoolsDownAndGoesBackToItsPoolOnlyWhenItIsOver()
    {
        Mgr.audioMgr.PlayTap();
        Game.Step();
        // One step after the first tap this one falls within the cool-down, so a single source
        // remains.
        Mgr.audioMgr.PlayTap();
        Assert.True(Assert.Single(Taps).IsPlaying);
        Game.Run(1);
        Assert.Empty(Taps);

        Time.Scale = 5;
        Mgr.audioMgr.PlayTap();
        // Run counts unscaled time: at scale 5, half the clip's length is two and a half lengths
        // of game time, yet the sound is not over.
        Game.Run(Taps[0].Clip!.Length / 2);
        Assert.True(Assert.Single(Taps).IsPlaying);
    }

    [Fact]
    public void TheSwitchesWorkDespiteMissingClipsAndAreRemembered()
    {
        Mgr.audioMgr.PlaySound("absent", 1, autoDestroy: true);
        Assert.Null(SceneObject.Find("absent"));
        // A source without a clip now stands among those that the switches and the searches by
        // clip name meet.
        SceneObject.Create("Clipless").Add<SoundSource>();
        Mgr.audioMgr.PlayTap();
        Mgr.audioMgr.EnableMusic(false);
        Assert.Equal((0, 1), (MusicVolume(), Taps[0].Volume));

        Mgr.audioMgr.EnableSound(false);
        // Both switches were turned off before the restart, so music and taps must come back
        // silent.
        Game.Restart();
        Mgr.audioMgr.PlayTap();
        Assert.Equal((0, 0), (MusicVolume(), Taps[0].Volume));

        static float MusicVolume() => SoundSource.All.Single(source => source.Clip?.Name == "Bgm_1").Volume;
    }
}

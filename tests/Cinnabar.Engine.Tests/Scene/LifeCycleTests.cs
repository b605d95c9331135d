/*
 * Follows components and objects from creation to destruction, through lookup by name and a change
 * of scene. Several tests attach a Probe, whose hooks each write the owner's name and the hook's
 * name to a list, so that one comparison checks both order and completeness. Work put off to a
 * later phase shows only after Host.Step or Host.Run.
 */
namespace Cinnabar.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the list starts
    /// empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void HooksRunInPhasesAndInCreationOrder()
    {
        Host.FramesPerSecond = 50;
        var hidden = new SceneObject("b");
        hidden.SetActive(false);
        // Its object is spawned inactive, so this probe gets no hook until the object is
        // activated. That is why "a" comes first in every phase although "b" was added earlier.
        hidden.Spawn().Add(new Probe { Calls = calls });
        SceneObject.Create("a").Add(new Probe { Calls = calls });
        hidden.SetActive(true);
        Host.Step();

        Assert.Equal(
            "a created, a enabled, b created, b enabled, a started, b started, a fixed, b fixed, a tick, b tick, a late, b late",
            string.Join(", ", calls));
    }

    [Fact]
    public void DestructionWaitsForTheFrameEndReachesChildrenAndReadsAsAbsent()
    {
        var parent = SceneObject.Create("parent");
        var probe = parent.AddChild("child").Add(new Probe { Calls = calls });
        parent.Destroy();
        // Destroy only marks the tree. The child still counts as alive and gets its late tick in
        // the coming frame, before the disabled and destroyed hooks.
        Assert.True(probe.IsAlive());

        Host.Step();

        Assert.Equal(["child late", "child disabled", "child destroyed"], calls[^3..]);
        Assert.Null(probe.IfAlive());
        Assert.False(probe.Owner.IsAlive());
        Assert.Null(SceneObject.Find("parent"));
        Assert.Empty(World.Running<Probe>());
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // This probe has no list, so Note throws in each of its hooks. Creation and enabling have
        // already logged errors by the next line, which clears them to leave those of later hooks.
        SceneObject.Create("bad").Add(new Probe());
        Errors.Clear();
        SceneObject.Create("good").Add(new Probe { Calls = calls });
        Host.Step();

        Assert.Contains("good late", calls);
        Assert.All(Errors, error => Assert.Contains("Probe.Note", error, StringComparison.Ordinal));
        SceneObject.Find("bad")!.DestroyNow();
        // RemoveAll returns how many errors were logged since the list was cleared, and empties
        // it.
        Assert.NotEqual(0, Errors.RemoveAll(_ => true));
    }

    [Fact]
    public void FindSeesActiveObjectsOldestFirst()
    {
        var room = SceneObject.Create("Logic").AddChild("Room");
        var older = room.AddChild("Bed");
        var newer = SceneObject.Create("Bed");

        Assert.Same(older, SceneObject.Find("Bed"));
        Assert.Same(older, SceneObject.Find("Logic/Room/Bed"));
        // The older bed is still active itself, but its parent is not, and that hides it from a
        // search by name and by path alike.
        room.SetActive(false);
        Assert.Same(newer, SceneObject.Find("Bed"));
        Assert.Null(SceneObject.Find("Logic/Room/Bed"));
    }

    [Fact]
    public void ASceneChangeKeepsOnlyWhatAsksToBeKept()
    {
        World.Assets.Add("Scene/Next", () => new SceneAsset(() => [new SceneObject("new")]));
        SceneObject.Create("old");
        SceneObject.Create("kept").KeptAcrossScenes = true;
        var load = SceneLoader.Load("Next");
        // Holds the load back: a full second of frames must not finish it until activation is
        // allowed.
        load.AllowActivation = false;
        Host.Run(1);
        Assert.False(load.IsDone);

        load.AllowActivation = true;
        Host.Step();
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    }

    private sealed class Probe : Component
    {
        public List<string> Calls = null!;

        protected override void WhenCreated() => Note("created");

        protected override void WhenEnabled() => Note("enabled");

        protected override void WhenStarted() => Note("started");

        protected override void FixedTick() => Note("fixed");

        protected override void Tick() => Note("tick");

        protected override void LateTick() => Note("late");

        protected override void WhenDisabled() => Note("disabled");

        protected override void WhenDestroyed() => Note("destroyed");

        /// <summary>
        /// The failing hook test looks for Probe.Note in the logged error, so the method must keep
        /// its own frame in the stack trace, which inlining would remove.
        /// </summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        private void Note(string hook) => Calls.Add($"{Owner.Name} {hook}");
    }
}
